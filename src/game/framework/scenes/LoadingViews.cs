using System.Globalization;

namespace Wyx;

/// <summary>A view on the curtain that follows the loader's progress while it is shown.</summary>
public abstract class LoadingView : Behaviour
{
    protected abstract void Show(float progress);

    protected override void OnActivated()
    {
        Show(0);
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected override void OnDeactivated() => SceneLoaderBase.OnLoadProgressChange -= Show;
}

/// <summary>Shows the load's progress as a picture that fills.</summary>
public class LoadingIndicator : LoadingView
{
    Image indicator = null!;

    protected override void OnCreated() => indicator = node.Get<Image>()!;

    protected override void Show(float progress) => indicator.Fill = progress;
}

/// <summary>Shows the load's progress in figures.</summary>
public class LoadingPercent : LoadingView
{
    Text percent_field = null!;

    protected override void OnCreated() => percent_field = node.Get<Text>()!;

    protected override void OnActivated()
    {
        base.OnActivated();
        percent_field.Content = "";
    }

    protected override void Show(float progress) =>
        percent_field.Content = progress.ToString("0.0%", CultureInfo.InvariantCulture);
}

/// <summary>Shows the load's progress as a bar that grows from the left.</summary>
public class LoadingProgressRect : LoadingView
{
    protected override void Show(float progress) => node.Rect().UpperAnchor = new(progress, 1);
}
