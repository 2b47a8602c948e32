namespace Core;

/// <summary>Provides a colour.</summary>
public abstract class ColorProviderBase : ProviderBase<Color>;

/// <summary>Provides the colour that the scene gave it.</summary>
public class ColorProvider : ColorProviderBase
{
    internal Color _color;

    public override Color Value => _color;
}

/// <summary>Holds a colour.</summary>
public abstract class ColorHolderBase : ColorProviderBase, IHolder<Color>
{
    public abstract void SetValue(Color value);
}

/// <summary>Keeps the colour that it was given last.</summary>
public class ColorFieldHolder : ColorHolderBase
{
    internal Color _color = Color.White;

    public override Color Value => _color;

    public override void SetValue(Color value) => _color = value;
}

/// <summary>Stands in for the other colour holder on its node, so that a linker can colour a part of a toy.</summary>
public class ColorHolderProxy : ColorHolderBase
{
    IHolder<Color> _holder = null!;

    public override Color Value => _holder.Value;

    public override void SetValue(Color value) => _holder.SetValue(value);

    protected override void OnCreated() => _holder = node.GetAll<IHolder<Color>>().First(other => other != this);
}

/// <summary>An item that stands for a colour.</summary>
public abstract class ColorSelectableBase : SelectableOnNode<Color>;

/// <summary>Stands for the colour of the provider on its node.</summary>
public class ColorSelectable : ColorSelectableBase;

/// <summary>Passes on the chosen colour.</summary>
public abstract class ColorLinkerBase : TypedLinker<Color, ColorHolderBase, ColorSelectableBase>;

/// <summary>Links the items and the holder that the scene gave it.</summary>
public class ColorLinker : ColorLinkerBase;
