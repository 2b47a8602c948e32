/// <summary>The kinds of saved toys; a value's name is the folder of that kind's files.</summary>
public enum SavableItemType
{
    snowflake,
    cone,
    house,
    bird,
    glove,
    balls,
    cookie,
    animal,
    buttons,
    other,
    sock,
    wreath,
}
