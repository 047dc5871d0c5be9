/*
 * Gives numbers and flags extension-call forms of rounding, comparison and conversion, mostly by
 * forwarding to MathUtils and Maths.
 */
using System.Globalization;

namespace QEL.Utils;

public static partial class ExtensionMethods
{
    /// <summary>Both ends are included.</summary>
    public static bool IsInRange(this int value, int minimum, int maximum) => minimum <= value && value <= maximum;

    /// <summary>
    /// The tolerance is absolute, 1e-6 whatever the size of the numbers.
    /// </summary>
    public static bool IsAlmostEqual(this float a, float b) => MathUtils.IsAlmostEqual(a, b);

    /// <summary>A half goes to the even neighbour.</summary>
    public static int RoundToInt(this float value) => Maths.RoundToInt(value);

    public static int CeilToInt(this float value) => Maths.CeilToInt(value);

    public static int FloorToInt(this float value) => Maths.FloorToInt(value);

    /// <summary>
    /// 5 gives 8 and 8 stays 8; zero and negative values are raised to 1 first and give 1.
    /// </summary>
    public static int CeilPower2(this int value) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(value, 1));

    /// <summary>
    /// 5 gives 4. The floor of 1 matters because Log2 throws on a negative number.
    /// </summary>
    public static int FloorPower2(this int value) => 1 << int.Log2(Math.Max(value, 1));

    /// <summary>
    /// A half goes to the even neighbour: 0.125 becomes 12.5, then 12, then 0.12.
    /// </summary>
    public static float Round2dec(this float value) => MathUtils.Round2dec(value);

    public static float Round6dec(this float value) => MathUtils.Round6dec(value);

    public static bool UseToRandomChance(this float chance) => MathUtils.RandomChance(chance);

    /// <summary>A negative number stands for "not set".</summary>
    public static bool ToBool(this int value, bool defaultValue = false) => value < 0 ? defaultValue : value > 0;

    public static int ToInt(this bool flag) => flag ? 1 : 0;

    public static string ToGuiString(this float value) => value.ToString("N1", CultureInfo.CurrentCulture);
}
