namespace Game.GoldenFingers;

/// <summary>The tubes of paint slide in, and the first one tapped is the colour that painting starts with.</summary>
public class ChoosePaint : GameStage
{
    const float LeastDelay = 0.1f;
    const float MostDelay = 1;

    internal List<ColorTube> _tubes = [];
    internal Painting _painting = null!;
    internal float _showOffsetX;
    internal float _showTime;
    internal float _selectedTubeScale = 1;
    internal Color _normalTubeColor = Color.White;

    protected override void OnStarted() => _tubes.ForEach(tube => tube.Hide());

    protected override void Run()
    {
        foreach (var tube in _tubes)
        {
            tube.OnSelected += SelectColor;
            tube.Show();
            tube.ChangeSelection(_selectedTubeScale, _normalTubeColor, 0);
            tube.Moveable.MoveX(-_showOffsetX, _showTime).WithDelay(Dice.Range(LeastDelay, MostDelay));
        }
        StartIdling();
        PlayStartSound();
    }

    protected override void HelpRequest() => _tubes.ForEach(tube => tube.Helper.Show());

    // The tubes stay where they are, for painting.
    void SelectColor(ColorTube tube)
    {
        StopIdling();
        _painting.SelectColor(tube);
        foreach (var each in _tubes)
        {
            each.Helper.Hide();
            each.OnSelected -= SelectColor;
        }
        Complete();
    }
}
