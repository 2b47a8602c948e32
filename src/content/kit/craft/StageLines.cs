using Game;
using Wyx;

namespace Tinsel.Content;

/// <summary>The spoken lines of a stage craft: a stage that opens with Mirel's words, and a line on any node.</summary>
static class StageLines
{
    /// <summary>Adds a stage to the runner's node, said in with its opening line.</summary>
    public static T Stage<T>(CraftTable table, string opening, Action<T> setUp)
        where T : GameStage, new()
    {
        var stage = table.Stage.Node(typeof(T).Name).Add(setUp);
        stage._startStageSound = Voice(stage.node, opening);
        return stage;
    }

    public static SingleSound Voice(SceneNode node, string line) =>
        node.Add<SingleSound>(sound => (sound._clipName, sound._group) = (line, StreamGroup.VOICE));
}
