/*
 * Builds a scene around one DragGame and turns the game's events into lines of text that a test
 * can compare. The constructor adds the rules, runs the caller's build and only then starts to
 * listen. Arm must follow before items have their targets; after that a test acts and calls
 * Reports to check the diary and empty it.
 */
using Korvath;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>A small drag scene, and a diary of what its game reports.</summary>
sealed class DragFixture
{
    readonly Playing game;

    /// <param name="served">Opens it among the game's services, for a fixture that has to be heard.</param>
    public DragFixture(Playing game, bool easy, Action<Stage> build, bool served = false)
    {
        this.game = game;
        void Build(Stage stage)
        {
            stage.Camera();
            // The override flag goes with isEasy so that the value given here is used in place of
            // the default.
            stage.Node("Rules").Add<DragGame>(drag => (drag._overrideDefaultEasyMode, drag.isEasy) = (true, easy));
            build(stage);
        }
        if (served)
            game.Open(Build);
        else
            game.Stage(Build);
        DragGame.OnDragStartedOnePar += item => Diary.Add($"took {item.name}");
        // Names only the zone, so gaining an item and losing one give the same line.
        DragGame_Parent.OnHoldedChildChanged += (zone, _, _) => Diary.Add($"{zone.name} holds");
        DragGame.OnDropCorrect += (item, _) => Diary.Add($"dropped {item.name}");
        DragGame.OnMoveToCorrectPlaceCompleted += (item, _) => Diary.Add($"arrived {item.name}");
        DragGame.OnDropWrongOnePar += item => Diary.Add($"refused {item.name}");
        DragGame.OnDropWrongAndMoveBackCompleted += item => Diary.Add($"home {item.name}");
        DragGame.OnDropCorrectClick += item => Diary.Add($"poked {item.name}");
        DragGame.OnGameFinished += () => Diary.Add("finished");
    }

    public List<string> Diary { get; } = [];

    public static DragGame_Child Item(
        SceneNode node,
        ClickChildType clicks = ClickChildType.oneClick,
        int order = 10
    ) =>
        node.Show("craft/tools/ribbon", order)
            .Touchable(1, 1)
            .Add<DragGame_Child>(item => item.curDragChildType = clicks);

    public static DragGame_Parent Zone(SceneNode node, int order = 0) =>
        node.Show("craft/effects/ring", order).Touchable(2, 2).Add<DragGame_Parent>();

    /// <summary>
    /// Compares x and y only; depth is ignored.
    /// </summary>
    public static void AssertAt(SceneNode node, Vector2 place) =>
        AssertNear(place, node.transform.Position.XY, within: 0.051f);

    /// <summary>Lets every item go on the named zones.</summary>
    public void Arm(int parts, params string[] zones)
    {
        // Covers the items present at this moment, and gives them all the same targets. With no
        // zones named the list is empty and no zone will accept them.
        var items = World.FindAll<DragGame_Child>();
        items.ForEach(item =>
            item.SetTargetParents([.. zones.Select(zone => game.Node(zone).Get<DragGame_Parent>()!)])
        );
        DragGame.instance.OverrideLevelParams(parts, items, DragGameType.hardSetChildrenParentFromChildList);
        game.Wait(0.25f);
    }

    /// <summary>Waits out any flight, checks what has been reported, and turns the page.</summary>
    public void Reports(params string[] lines)
    {
        game.Wait(2);
        // Lines must match in full and in order, so a call without arguments checks that nothing
        // happened. Clearing leaves just new lines for the next call.
        Assert.Equal(lines, Diary);
        Diary.Clear();
    }
}
