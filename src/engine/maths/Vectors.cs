namespace Tinsel.Engine;

/// <summary>Short ways between flat and spatial vectors.</summary>
public static class Vectors
{
    extension(Vector2 v)
    {
        /// <summary>Length one, or zero for a vector too short to point anywhere.</summary>
        public Vector2 Normalised => v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) : default;

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);

        public Vector3 WithZ(float z) => new(v, z);
    }

    extension(Vector3 v)
    {
        public Vector2 XY => new(v.X, v.Y);

        /// <summary>Length one, or zero for a vector too short to point anywhere.</summary>
        public Vector3 Normalised => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : default;

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);
    }
}
