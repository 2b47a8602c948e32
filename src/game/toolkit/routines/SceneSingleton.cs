namespace Scripts_Halvern;

/// <summary>A behaviour that exists once for the whole run, made on first use. A second one removes its own node.</summary>
public abstract class SceneSingleton<T> : Behaviour
    where T : SceneSingleton<T>, new()
{
    static T? instance;

    public static T Instance => instance.OrNull() ?? (instance = new SceneNode(typeof(T).Name).Add<T>());

    protected override void OnCreated()
    {
        if (instance.IsAlive() && instance != this)
        {
            node.DestroyNow();
            return;
        }
        instance = node.Get<T>();
        node.KeepAcrossScenes();
    }
}

/// <summary>The persistent root under which the game keeps what outlives a scene.</summary>
public sealed class GameManager : SceneSingleton<GameManager>;
