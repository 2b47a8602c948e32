using Korvath;

namespace Tinsel.Content;

/// <summary>The paper snowflake as a toy: twelve wedges of the same paper, every other one turned over, as paper unfolds.</summary>
static class PaperSnowflake
{
    public const string Paper = "craft/snowflake/paper";
    public const int Wedges = 12;

    /// <summary>A wedge reaches 6.16 units from the middle; the toy should be about 6 across, like every other.</summary>
    const float WedgeScale = 0.5f;
    const float WedgeReach = 6.16f;

    // A wedge is a little wider than its share, so that two soft edges side by side do not let a hairline through.
    const float Overlap = 1.03f;

    [Resource("Toys/Snowflake")]
    public static SceneNode Toy()
    {
        var toy = new SceneNode("Snowflake").Touchable(6, 6);

        // In a room the holes would show a dark window or a tree, and white lace on the night reads as a dark cut-out:
        // a soft light behind the paper keeps it paper there, and on a light wall it is all but unseen.
        toy.Child("Backing").Show("craft/snowflake/backing", -1).Scaled(WedgeScale).Active = false;
        foreach (var wedge in Enumerable.Range(0, Wedges))
        {
            var piece = toy.Child($"Wedge-{wedge}")
                .Show(Paper, wedge)
                .Scaled(WedgeScale * Overlap, WedgeScale)
                .Turned(wedge * 360f / Wedges);
            piece.Get<SpriteRenderer>()!.FlipX = wedge % 2 == 1;
        }
        var spin = new Clip("spin", 6).Looping().Spin("", -360);
        toy.Add<Animator>().Graph = new StateGraph().While(spin, When.On("rotate"));
        toy.Add<SnowFlake>(flake => (flake.currentColor, flake.across) = (Color.White, 2 * WedgeReach * WedgeScale));
        return toy.Savable(SavableItemType.snowflake, nameof(SnowFlake));
    }
}
