using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>Euler angles are degrees, applied about z, then x, then y, and read back in 0 to 360.</summary>
public static class Rotations
{
    /// <summary>
    /// Works out the vector sines that turning by angles comes to call once the runtime has compiled it anew for this processor,
    /// a second or so into the game: code compiled ahead holds them for no processor, so the frame that first turns by angles
    /// after that would wait for them. It is itself compiled for this processor at once, so that it calls the same ones, and it
    /// takes large angles too, whose sines are worked out on a way of their own.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Rehearse() => _ = Vector128.SinCos(Vector128.Create(0.5f, 2, 1e3f, 1e6f));

    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>The upright rotation that faces a direction; none for a zero direction.</summary>
        public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.Up);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) return FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f) return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
            return AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up));
        }

        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(q));
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, roll and yaw are the same turn: call it all yaw.
                return level < 1e-4f
                    ? new(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
                    : new(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
            }
        }
    }

    // Rounding noise just below zero must not read as 360, or a tween from there would spin a full turn.
    static float Degrees(float radians) => MathF.Abs(radians) < 1e-5f ? 0 : Maths.Repeat(radians * Maths.RadToDeg, 360);
}
