using Korvath;

namespace Tinsel.Content;

/// <summary>Gives a node its role in a craft: a part, a place for one, or a toy to keep.</summary>
static class CraftParts
{
    /// <summary>
    /// Something to drag, or to tap and then tap its place. In hand it turns to angle 0 and swells a little; placed, it takes
    /// the zone's angle and its own size again.
    /// </summary>
    public static T Draggable<T>(this SceneNode node, DecType type)
        where T : DecorItem, new()
    {
        var size = node.transform.LocalScale.X;
        node.Add<DragGame_Child>(item =>
        {
            (item.curDragChildType, item.speedMoveToCorrectPlace) = (ClickChildType.dragAndDoubleClick, 3.5f);
            (item.isNeedChangeSortingLayerNAME, item.dragSortingLayerName) = (true, SortingLayers.UI);
            (item.isNeedChangeSize, item.useDragParentSize) = (true, false);
            (item.size_Drag, item.size_End) = (size * 1.08f, size);
            (item.isNeedChangeRotateWhileDrag, item.isNeedChangeRotate) = (true, true);
        });
        return node.Add<T>(part => part.curDecType = type);
    }

    /// <summary>A place for items of a type. It takes any number, since a tool that goes home never frees its zone.</summary>
    public static T Zone<T>(this SceneNode node, DecType type)
        where T : DecorItem, new()
    {
        node.Add<DragGame_Parent>().isAllowMultipleUse = true;
        return node.Add<T>(place => place.curDecType = type);
    }

    /// <summary>A place on the toy to which a thing finds its own way, wherever on the toy it is let go.</summary>
    public static SceneNode Anywhere(this SceneNode toy, string name, Vector2 at) =>
        toy.Child(name, at).Touchable(5, 7.8f, new Vector2(0, 0.7f) - at);

    /// <summary>Such a place for one part from a tray; a later part takes the place of an earlier one.</summary>
    public static Transform Seat(this SceneNode toy, string name, Vector2 at, DecType type) =>
        toy.Anywhere(name, at).Zone<DecorItem>(type).node.Add<PartSeat>().transform;

    /// <summary>Draws a white sprite that takes colours, and its "-trim", which does not, one order above it.</summary>
    public static SceneNode Colourable(this SceneNode part, string sprite, int order, Color colour)
    {
        part.Child("Colour").Show(sprite, order).Tinted(colour).Add<MKBase_ColorObjForAplly>().color = colour;
        part.Child("Trim").Show(sprite + "-trim", order + 1);
        return part;
    }

    /// <summary>Has the node saved with the named components; it is rebuilt from the template of its name.</summary>
    public static SceneNode Savable(this SceneNode node, SavableItemType kind, params List<string> components)
    {
        var identifier = node.Add<ObjectIdentifier>();
        (identifier.templateName, identifier.currentType) = (node.Name, kind);
        identifier.componentSaveMode = ObjectIdentifier.ComponentSaveMode.ListInclusive;
        identifier.componentTypesToSave = components;
        return node;
    }
}
