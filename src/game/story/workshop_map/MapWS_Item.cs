using Wyx;

namespace Scripts_Halvern;

/// <summary>A map item that cannot be tapped until the craft before it in the queue has been completed.</summary>
public class MapWS_Item : Behaviour
{
    public Scenes curScene;
    public bool isUnlocked;
    public bool isCompleted;
    public int queueIntex;
    public Animator? anim;
    public BoxCollider coll = null!;

    public void SetEnableDisableCollider(bool enable) => coll.enabled = enable;

    protected override void OnCreated()
    {
        curScene = node.Get<SceneNameKeeper>()!.SceneName;
        isCompleted = ScenesCompleteController.IsLevelCompleted(curScene);
        isUnlocked = ScenesCompleteController.IsLevelUnlocked(curScene);
        queueIntex = ScenesCompleteController.GetQueueIndex(curScene);
        anim = node.Get<Animator>();
        coll = node.Get<BoxCollider>()!;
        if (!isUnlocked)
            SetEnableDisableCollider(false);
    }
}
