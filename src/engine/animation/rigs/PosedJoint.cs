namespace Tinsel.Engine;

/// <summary>One joint of one puppet: the changes that clips have made to it, and what follows from them.</summary>
struct PosedJoint(RigJoint rest)
{
    public readonly RigJoint Rest = rest;

    /// <summary>By aspect.</summary>
    public readonly float[] Changes = Array.ConvertAll(
        Enum.GetValues<Aspect>(),
        aspect => new Channel("", aspect).Neutral.Number
    );

    public string? Picture;
    public Sprite? Sprite;

    /// <summary>From the joint's space to the puppet's.</summary>
    public Matrix3x2 Matrix;
    public Color Shade;
    public float Order;

    readonly float this[Aspect aspect] => Changes[(int)aspect];

    /// <summary>Parents come first in a rig, so this joint's is settled already.</summary>
    public void Settle(PosedJoint[] all)
    {
        Matrix =
            Matrix3x2.CreateScale(Rest.Scale * this[Aspect.ScaleX], Rest.Scale * this[Aspect.ScaleY])
            * Matrix3x2.CreateRotation((Rest.Turn + this[Aspect.Turn]) * Maths.ToRadians);
        Matrix.Translation = Rest.Place + new Vector2(this[Aspect.X], this[Aspect.Y]);
        var alpha = this[Aspect.Active] == 0 ? 0 : this[Aspect.Alpha];
        Shade = new(this[Aspect.Red], this[Aspect.Green], this[Aspect.Blue], alpha);
        Order = float.IsNaN(this[Aspect.Order]) ? Rest.Order : this[Aspect.Order];
        if (Rest.Parent < 0)
            return;

        ref readonly var parent = ref all[Rest.Parent];
        Matrix *= parent.Matrix;
        Shade *= parent.Shade;
        Order += parent.Order;
    }
}
