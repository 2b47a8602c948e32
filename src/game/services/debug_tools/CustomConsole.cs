using System.Text;

namespace Scripts_Halvern.Debuging;

/// <summary>The log on screen: a "Console" button opens a panel of the chosen kinds of line, coloured by kind, that can be cleared and can hide repeats.</summary>
public partial class CustomConsole : Behaviour
{
    const int MostShown = 14000;
    const int CutBy = 5000;

    internal bool Show;
    internal LogKind[] Filter = [LogKind.Warning, LogKind.Exception, LogKind.Log];

    Text _textUi = null!;
    StringBuilder _builder = new();
    readonly List<Log> _logs = [];
    SceneNode _canvasContainer = null!;
    bool _collapse;

    /// <summary>Hides a line that repeats the one before it; a change lays the text out again.</summary>
    public bool Collapse
    {
        get => _collapse;
        set
        {
            if (value == _collapse)
                return;
            _collapse = value;
            HandleCollapseChange();
        }
    }

    /// <summary>The text that the panel shows.</summary>
    internal string Shown => _textUi.Content;

    public void HandleLog(string message, string stackTrace, LogKind type)
    {
        if (Array.IndexOf(Filter, type) < 0)
            return;
        var entry = new Log(message, stackTrace, type);
        if (!(_collapse && _logs.Count > 0 && _logs[^1].Message == message))
            AddToBuilder(entry);
        // The text is laid out again at every line, so its oldest part goes once it grows long.
        if (_builder.Length > MostShown)
            _builder.Remove(0, CutBy);
        _logs.Add(entry);
        _textUi.Content = _builder.ToString();
    }

    public void ClearLog()
    {
        _builder = new();
        _textUi.Content = "";
        _logs.Clear();
    }

    public void AddToBuilder(Log entry)
    {
        var (header, end) = entry.Type switch
        {
            LogKind.Error => ("【ERROR】: ", ""),
            LogKind.Assert => ("【ASSERT】: ", ""),
            LogKind.Warning => ("<color=yellow>【WARNING】: ", "</color>"),
            LogKind.Log => ("【LOG】: ", ""),
            LogKind.Exception => ("<color=red>【EXCEPTION】: ", "</color>"),
            _ => (null, null),
        };
        if (header is null)
            return;
        _builder.Append(header).Append('\n').Append(entry.Message).Append(end).Append('\n');
        _builder.Append(entry.StackTrace).Append('\n');
    }

    /// <summary>Lays the whole list out again; the panel shows it with the next line that comes.</summary>
    public void HandleCollapseChange()
    {
        _builder = new();
        for (var i = 0; i < _logs.Count; i++)
            if (!(_collapse && i > 0 && _logs[i].Message == _logs[i - 1].Message))
                AddToBuilder(_logs[i]);
    }

    public static SceneNode CreateChild(SceneNode parent, string name)
    {
        var child = new SceneNode(name, parent);
        child.transform.LocalPosition = default;
        return child;
    }

    protected override void OnCreated()
    {
        _collapse = true;
        BuildUi();
        Wyx.CanvasConstructor.CreateEventSystemIfNotExist();
        _canvasContainer.Active = Show;
    }

    protected override void OnActivated() => Logbook.Received += HandleLog;

    protected override void OnDeactivated() => Logbook.Received -= HandleLog;

    protected override void OnDestroyed() => node.Destroy();

    protected override void OnGui()
    {
        var (w, h) = (Display.Width, Display.Height);
        Gui.Skin.Button.FontSize = h * 23 / 630;
        // At the head of the developers' row along the top edge, clear of every scene's buttons.
        if (!Gui.Button(DeveloperRow.Place(DeveloperRow.Console), "Console", DeveloperRow.Style))
            return;
        Show = !Show;
        _canvasContainer.Active = Show;
    }

    /// <summary>One line of the log as it came.</summary>
    public sealed record Log(string Message, string StackTrace, LogKind Type);
}
