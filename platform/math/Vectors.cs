namespace Engine;

/// <summary>What the library's vectors lack. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    const float TooShort = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction on the ground at an angle measured from +x towards +z.</summary>
        public static Vector3 OnCircle(float degrees) => new(Maths.CosDeg(degrees), 0, Maths.SinDeg(degrees));

        /// <summary>Length 1, or zero when the vector is too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > TooShort ? v / length : Vector3.Zero;

        /// <summary>The vector with its height taken away.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 Rotated(Quaternion rotation) => Vector3.Transform(v, rotation);
    }

    extension(Vector2 v)
    {
        /// <summary>Length 1, or zero when the vector is too short to have a direction.</summary>
        public Vector2 Normalized => v.Length() is var length and > TooShort ? v / length : Vector2.Zero;

        /// <summary>The point (x, 0, y).</summary>
        public Vector3 OnGround => new(v.X, 0, v.Y);

        public Vector3 WithZ(float z) => new(v, z);
    }
}
