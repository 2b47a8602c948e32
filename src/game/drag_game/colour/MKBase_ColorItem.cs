namespace Korvath;

/// <summary>A pencil of the palette, which announces its colour when it is pressed.</summary>
public class MKBase_ColorItem : Behaviour
{
    internal Color currentColor;
    internal List<Image> list_Pencil = [];
    internal Animator? anim;

    public static event Action<Color>? OnColorSelect;

    public virtual Color Value => currentColor;

    /// <summary>The pencil keeps its tint.</summary>
    public void SetValue(Color color) => currentColor = color;

    public void Select()
    {
        OnColorSelect?.Invoke(currentColor);
        anim?.Fire("Trigger");
    }

    protected override void OnCreated()
    {
        list_Pencil = node.GetAllInChildren<Image>(includeInactive: true)
            .FindAll(image => image.name is "PencilTop" or "PencilBottom");
        list_Pencil.ForEach(image => image.Color = currentColor);
        anim = node.GetInChildren<Animator>();
        node.Get<Button>()?.Clicked.Add(Select);
    }
}
