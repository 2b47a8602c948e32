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
public abstract class ColorSelectableBase : SelectableBase<Color>;

/// <summary>Stands for the colour of the provider on its node.</summary>
public class ColorSelectable : ColorSelectableBase
{
    IProvider<Color> _provider = null!;

    public override IProvider<Color> Provider => _provider;

    protected override void OnCreated()
    {
        _provider = node.Get<IProvider<Color>>()!;
        base.OnCreated();
    }
}

/// <summary>Passes on the chosen colour.</summary>
public abstract class ColorLinkerBase : LinkerBase<Color>;

/// <summary>Links the items and the holder that the scene gave it.</summary>
public class ColorLinker : ColorLinkerBase
{
    internal ColorHolderBase _holder = null!;
    internal ColorSelectableBase[] _selectables = [];

    protected override IHolder<Color> Holder => _holder;

    protected override ISelectable<Color>[] Selectables => [.. _selectables];
}
