using Korvath;

namespace Game;

/// <summary>Runs a craft's stages in order, then saves and counts what was made and goes back to the workshop.</summary>
public class SceneController : Behaviour
{
    internal List<GameStage> _stages = [];
    internal Sound? _startSound;

    /// <summary>When false, every finished cookie on the toy is a toy of its own.</summary>
    internal bool _isSingleObject = true;

    readonly HashSet<SceneNode> saved = [];
    IEnumerator<GameStage> _enumerator = null!;

    IEnumerable<SceneNode> Toys =>
        _isSingleObject
            ? [MK_MainBody.instance.node]
            : MK_MainBody.instance.node.GetAllInChildren<MK_Cookie_Final>().Select(cookie => cookie.node);

    /// <summary>Offered again after a failed save; it may be one that another stage runs.</summary>
    GameStage? SaveStage =>
        _stages.FindLast(stage => stage is WaitForSave or CreateScreenshot) ?? World.Find<WaitForSave>();

    /// <summary>Runs the next stage, or ends the craft after the last.</summary>
    public void Next()
    {
        if (_enumerator.MoveNext())
            _enumerator.Current.Run(Next);
        else if (SaveToys())
            StaticParams.GoToMenu();
        else
            SaveStage?.Run(Next);
    }

    protected override void OnStarted() => this.StartRoutine(Open());

    IEnumerator Open()
    {
        _enumerator = _stages.GetEnumerator();
        yield return _startSound?.Play().Wait();
        Next();
    }

    /// <summary>Tells whether all are on disk. Another try takes only those that are not.</summary>
    bool SaveToys()
    {
        foreach (var toy in Toys.Except(saved).ToList())
            if (GameController.TrySave(toy))
            {
                saved.Add(toy);
                GameSettings.IncreaseToysCount();
            }
        return saved.IsSupersetOf(Toys);
    }
}
