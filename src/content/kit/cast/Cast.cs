using Korvath;
using Scripts_Halvern;

namespace Tinsel.Content;

/// <summary>
/// Turns a node into a member of the cast, with the feet at the node. A negative scale faces left. Further clips go
/// into the animator's graph or the track player's set.
/// </summary>
static class Cast
{
    /// <summary>A character of a craft or a room.</summary>
    public static PlayerController Player(SceneNode node, Figure figure, float scale = 1, int order = 0)
    {
        Dress(node, figure, scale, order).Add<Animator>().Graph = CastGraphs.ForPlayer(figure);
        return node.Add<PlayerController>(player => player.playerType = figure.PlayerType);
    }

    /// <summary>A character of the story, who walks and speaks.</summary>
    public static Hero Hero(SceneNode node, Figure figure, float scale = 1, int order = 0)
    {
        Dress(node, figure, scale, order).Add<Animator>().Graph = CastGraphs.ForHero(figure);
        return node.Add<Hero>(hero => hero.HeroType = figure.HeroType);
    }

    /// <summary>A character whose clips are named one by one. Track 1 is for <see cref="LipSync"/>; track 2 blinks.</summary>
    public static AnimationController Actor(SceneNode node, Figure figure, float scale = 1, int order = 0)
    {
        var player = Dress(node, figure, scale, order).Add<TrackPlayer>();
        player.Clips =
        [
            figure.Idle(),
            figure.Walk(),
            figure.Run(),
            figure.Explain(),
            figure.Sitting(),
            figure.Mope(),
            figure.Joy(),
            figure.Clap(),
            figure.Wave(),
            figure.Point(),
            figure.Surprise(),
            figure.Blink(),
            CastGraphs.Talk(),
            CastGraphs.Talk("murmur", sadly: true),
            new Clip("hush", 0),
        ];
        if (figure.InSnow is { } snow)
        {
            player.Clips.Add(figure.SnowIdle(snow.Idle));
            player.Clips.Add(figure.SnowWalk(snow.Walk));
        }
        player.Opening = ["idle", null, "blink"];
        return node.Add<AnimationController>(actor => actor.Player = player);
    }

    /// <summary>
    /// Mirel behind a table whose far edge passes through the node, with one paw on it. She says whatever the scene says.
    /// </summary>
    public static PlayerController BehindTable(SceneNode node, int tableOrder, float scale = 1.35f)
    {
        const float edgeHeight = 0.98f;
        var player = Player(node, Figure.Mirel with { RestingArms = (-22, 44) }, scale, tableOrder - 1);
        var puppet = node.GetInChildren<Puppet>(includeInactive: true)!.node;
        puppet.transform.LocalPosition = new(0, -edgeHeight * MathF.Abs(scale), 0);
        puppet.Add<PuppetLimb>(paw => paw.Order = tableOrder + 1).Borrow("forearm-near");
        puppet.Add<VoiceOfTheScene>();
        return player;
    }

    // The size is the puppet's, since walks and films set the scale of the character's own node.
    static SceneNode Dress(SceneNode node, Figure figure, float scale, int order)
    {
        if (scale < 0)
            node.transform.LocalAngles = new(0, 180, 0);
        var puppet = node.Child("Puppet");
        puppet.transform.LocalScale = new(MathF.Abs(scale));
        puppet.Add<Puppet>(shown => (shown.Rig, shown.Order) = (figure.Rig(), order));
        return puppet;
    }
}
