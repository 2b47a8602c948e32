/*
 * Reads an aspect of a scene node as a number or sprite and writes it back, for targets that are
 * not joints of a rig. PoseMixer calls Read when a clip first moves a channel off neutral and
 * keeps the result; while the change lasts, it passes that kept rest to Write along with the
 * current change. Once the channel is neutral again, a last Write puts the rest back.
 */
namespace Tinsel.Engine;

/// <summary>Reads and writes the aspects of an ordinary node.</summary>
static class NodeAspects
{
    public static NodeRest Read(SceneNode node, Aspect aspect)
    {
        var transform = node.transform;
        // Subtracting the first aspect of a group gives the vector index, so X and Y, ScaleX and
        // ScaleY, and the colour aspects from Red on must stay adjacent and in order in the enum.
        return aspect switch
        {
            Aspect.X or Aspect.Y => new(PlaceOf(node)[aspect - Aspect.X]),
            Aspect.Turn => new(transform.LocalAngles.Z),
            Aspect.ScaleX or Aspect.ScaleY => new(transform.LocalScale[aspect - Aspect.ScaleX]),
            Aspect.Picture => new(0, SpriteOf(node)),
            Aspect.Active => new(node.Active ? 1 : 0),
            Aspect.Order => new(node.Get<Drawable>()?.Order ?? 0),
            _ => new(ColorOf(node)[aspect - Aspect.Red]),
        };
    }

    public static void Write(SceneNode node, Channel channel, NodeRest rest, Change change)
    {
        var (transform, aspect) = (node.transform, channel.Aspect);
        // Stacks on the kept rest, not on what the node shows now, so repeated writes of one
        // change do not add up.
        var value = channel.Stack(new(rest.Number), change).Number;
        switch (aspect)
        {
            case Aspect.X or Aspect.Y:
                SetPlace(node, PlaceOf(node).WithElement(aspect - Aspect.X, value));
                break;
            case Aspect.Turn:
                transform.LocalAngles = transform.LocalAngles with { Z = value };
                break;
            case Aspect.ScaleX or Aspect.ScaleY:
                transform.LocalScale = transform.LocalScale.WithElement(aspect - Aspect.ScaleX, value);
                break;
            case Aspect.Picture:
                // A change without a picture brings back the resting sprite, while an empty id
                // shows none.
                SetSprite(
                    node,
                    change.Picture is not { } id ? rest.Sprite
                        : id == "" ? null
                        : Art.Sprite(id)
                );
                break;
            case Aspect.Active:
                node.Active = value != 0;
                break;
            case Aspect.Order:
                // The cast drops the fraction, so a blended order of 2.7 becomes 2.
                node.Get<Drawable>()?.Order = (int)value;
                break;
            default:
                SetColor(node, ColorOf(node).WithElement(aspect - Aspect.Red, value));
                break;
        }
    }

    static Vector2 PlaceOf(SceneNode node) => node.Get<UiRect>()?.PinnedAt ?? node.transform.LocalPosition.XY;

    static void SetPlace(SceneNode node, Vector2 place)
    {
        // Must make the same choice as PlaceOf, or a rest read from one place would be written to
        // another.
        if (node.Get<UiRect>() is { } rect)
            rect.PinnedAt = place;
        else
            node.transform.LocalPosition = place.WithZ(node.transform.LocalPosition.Z);
    }

    static Sprite? SpriteOf(SceneNode node) => node.Get<SpriteRenderer>()?.Sprite ?? node.Get<Image>()?.Sprite;

    static void SetSprite(SceneNode node, Sprite? sprite)
    {
        node.Get<SpriteRenderer>()?.Sprite = sprite;
        node.Get<Image>()?.Sprite = sprite;
    }

    // A node with a group fades as a whole, by the group's alpha.
    static Vector4 ColorOf(SceneNode node)
    {
        var color = node.Get<Renderer>()?.Color ?? node.Get<Graphic>()?.Color ?? Color.White;
        return new(color.R, color.G, color.B, node.Get<UiGroup>()?.Alpha ?? color.A);
    }

    static void SetColor(SceneNode node, Vector4 parts)
    {
        var (group, graphic) = (node.Get<UiGroup>(), node.Get<Graphic>());
        var color = new Color(parts.X, parts.Y, parts.Z, parts.W);
        group?.Alpha = color.A;
        // Under a group the graphic keeps its own alpha, because the group's alpha already carries
        // the fade.
        graphic?.Color = group is null ? color : color with { A = graphic.Color.A };
        node.Get<Renderer>()?.Color = color;
    }
}

/// <summary>The value that an aspect of a node had before a clip began to change it.</summary>
readonly record struct NodeRest(float Number, Sprite? Sprite = null);
