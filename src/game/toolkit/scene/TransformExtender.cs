/*
 * Gives a transform helpers for finding nodes by name, creating children, copying placements and
 * attaching a follower. The downward searches filter the list that Below takes from the node's
 * tree, while the upward ones walk the parent links lazily through Above and stop at the first
 * hit. Both ways of creating a child end in Adopt, which attaches it and puts it at the parent's
 * origin. The 2D setters end in the Vector2 overload, which keeps Z.
 */
using System.Text.RegularExpressions;

namespace Scripts_Halvern.Extenders;

/// <summary>Searches, placements and timed moves of transforms. Searches include the transform itself and inactive nodes.</summary>
public static partial class TransformExtender
{
    extension(Transform transform)
    {
        public SceneNode? FindChildExtended(string name) => Below(transform).Find(node => node.Name == name);

        public List<SceneNode> FindChildsExtended(string name) => Below(transform).FindAll(node => node.Name == name);

        public List<SceneNode> FindChildsNameContains(string part) =>
            Below(transform).FindAll(node => node.Name.Contains(part));

        public List<SceneNode> FindChildsNameMatch(Regex pattern) =>
            Below(transform).FindAll(node => pattern.IsMatch(node.Name));

        public SceneNode? FindParrent(string name) => Above(transform).FirstOrDefault(node => node.Name == name);

        public SceneNode? FindParrentNameMatch(Regex pattern) =>
            Above(transform).FirstOrDefault(node => pattern.IsMatch(node.Name));

        // The collection expression builds a new list, so a caller can reparent nodes while
        // looping over the result.
        public List<SceneNode> GetChildrenFirstLevel() => [.. transform.node.Children];

        /// <summary>A copy at this transform's origin, with the template's own world rotation and scale.</summary>
        public SceneNode CreateChild(SceneNode template) => Adopt(transform, template.Copy());

        public SceneNode CreateChild(string name) => Adopt(transform, new(name));

        // The search covers the whole subtree and begins at the node itself, so asking a node
        // named "Root" for "Root" returns that same node and creates nothing.
        public SceneNode CreateChildIfNotExist(string name) =>
            transform.FindChildExtended(name) ?? transform.CreateChild(name);

        public void SetChild(Transform child) => child.node.SetParent(transform.node);

        public Vector2 Get2DPosition() => transform.Position.XY;

        public void SetOn2DPosition(Vector2 position) => transform.Position = position.WithZ(transform.Position.Z);

        public void SetOn2DPosition(SceneNode other) => transform.SetOn2DPosition(other.transform.Position.XY);

        public void SetOn2DPosition(string name) =>
            transform.SetOn2DPosition(
                World.Find(name) ?? throw new ArgumentException($"No active node is named {name}.", nameof(name))
            );

        public void SetToTransformLocal(Transform destination) =>
            (transform.LocalPosition, transform.LocalScale, transform.LocalAngles) = (
                destination.LocalPosition,
                destination.LocalScale,
                destination.LocalAngles
            );

        // Position and angles are copied in world space but scale in local space, so under
        // differently scaled parents the two can still differ in size. The right-hand tuple is
        // read in full before the first assignment, so a destination that hangs below this
        // transform is read before the move carries it along.
        public void SetToTransformGlobal(Transform destination) =>
            (transform.Position, transform.LocalScale, transform.Angles) = (
                destination.Position,
                destination.LocalScale,
                destination.Angles
            );

        /// <summary>The very middle counts as left.</summary>
        public Direction GetHorisontalPositionFromCenterOfScreen() =>
            transform.Position.X > Camera.Main!.ScreenToWorld(new Vector2(Display.Width / 2, 0)).X
                ? Direction.Right
                : Direction.Left;

        public SmoothFollow FollowToObject(SceneNode target, Vector3 offset) =>
            transform.node.AddComponentWithInit<SmoothFollow>(follow =>
                (follow.FollovedObjTransform, follow.TargetTransform, follow.Intend) = (
                    transform,
                    target.transform,
                    offset
                )
            );

        /// <summary>Keeps the present offset.</summary>
        public SmoothFollow FollowToObject(SceneNode target) =>
            transform.FollowToObject(target, (transform.Position - target.transform.Position).WithZ(0));
    }

    static List<SceneNode> Below(Transform transform) => transform.node.Tree(includeInactive: true);

    static IEnumerable<SceneNode> Above(Transform transform)
    {
        for (var node = transform.node; node is not null; node = node.Parent)
            yield return node;
    }

    static SceneNode Adopt(Transform parent, SceneNode child)
    {
        child.SetParent(parent.node);
        // Comes after SetParent, because a local position is measured from the current parent;
        // only then does zero mean the new parent's origin.
        child.transform.LocalPosition = default;
        return child;
    }
}
