/*
 * Lets vector changes be chained as extension calls, with the arithmetic left to MathUtils.
 * Vectors are passed by value, so the caller's own vector stays unchanged unless the result is
 * assigned back.
 */
namespace QEL.Utils;

public static partial class ExtensionMethods
{
    public static Vector2 SetX(this Vector2 vector, float x) => MathUtils.UpdateVec2X(vector, x);

    public static Vector2 SetY(this Vector2 vector, float y) => MathUtils.UpdateVec2Y(vector, y);

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 vector, float degrees) => MathUtils.RotateVector2(vector, degrees);

    public static Vector3 SetX(this Vector3 vector, float x) => MathUtils.UpdateVec3X(vector, x);

    public static Vector3 SetY(this Vector3 vector, float y) => MathUtils.UpdateVec3Y(vector, y);

    public static Vector3 SetZ(this Vector3 vector, float z) => MathUtils.UpdateVec3Z(vector, z);

    /// <summary>
    /// Turns X and Y counter-clockwise and keeps Z.
    /// </summary>
    public static Vector3 RotateByZ(this Vector3 vector, float degrees) => MathUtils.RotateVector3ByZ(vector, degrees);
}
