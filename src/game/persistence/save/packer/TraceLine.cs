using System.Runtime.CompilerServices;

/// <summary>A debug line that is put together only when its switch is on; a shelf of toys would pay for thousands.</summary>
[InterpolatedStringHandler]
internal struct TraceLine
{
    public TraceLine(int literalLength, int holes, bool isOn, out bool isWanted) => isWanted = isOn;

    public string? Text { get; private set; }

    public void AppendLiteral(string literal) => Text += literal;

    public void AppendFormatted(object? value) => Text += value;
}
