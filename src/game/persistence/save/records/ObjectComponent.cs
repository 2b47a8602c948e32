/// <summary>The record of one packed component: its class name and its stored members.</summary>
public sealed class ObjectComponent
{
    public bool isEnabled = true;
    public string? componentName;
    public Dictionary<string, object?> fields = [];
}
