using System.Globalization;
using System.Reflection;

namespace QEL.Utils;

/// <summary>Small operations on collections, numbers, vectors and texts that the whole game shares.</summary>
public static partial class ExtensionMethods
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static int IntValue<T>(this T value)
        where T : struct, Enum
    {
        return Convert.ToInt32(value, CultureInfo.InvariantCulture);
    }

    /// <summary>Every declared value whose bits are all set, a declared zero included.</summary>
    public static List<T> GetFlags<T>(this T flags)
        where T : struct, Enum
    {
        return [.. Enum.GetValues<T>().Where(flag => flags.HasFlag(flag))];
    }

    public static List<T> GetFlagsWithoutNone<T>(this T flags)
        where T : struct, Enum
    {
        return flags.GetFlags().FindAll(flag => flag.IntValue() > 0);
    }

    /// <summary>Blank lines are dropped throughout, and do not count as lines.</summary>
    public static string RemoveFirstLines(this string text, int linesToRemoveNum)
    {
        var lines = text.Split(Environment.NewLine.ToCharArray(), StringSplitOptions.RemoveEmptyEntries);
        return string.Join(Environment.NewLine, lines.Skip(linesToRemoveNum));
    }

    /// <summary>The amount as a country that pays in that currency writes it; as a plain number for an unknown currency.</summary>
    public static string ToCurrencyString(this decimal amount, string isoCurrencyCode)
    {
        var culture = CultureInfo.GetCultures(CultureTypes.SpecificCultures).FirstOrDefault(
            culture => new RegionInfo(culture.Name).ISOCurrencySymbol.Equals(isoCurrencyCode, StringComparison.OrdinalIgnoreCase));
        return culture is null ? amount.ToString("N2", CultureInfo.CurrentCulture) : amount.ToString("C", culture);
    }

    /// <summary>The part of the world that the camera shows.</summary>
    public static Rect GetOrthographicBounds(this Camera camera) => camera.View;

    /// <summary>The value of the field of that name, else of the property of that name in any case; null when there is neither.</summary>
    public static object? GetValue_Imp(object? source, string name)
    {
        for (var type = source?.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(name, OwnMembers) is { } field)
            {
                return field.GetValue(source);
            }

            if (type.GetProperty(name, OwnMembers | BindingFlags.IgnoreCase) is { } property)
            {
                return property.GetValue(source);
            }
        }

        return null;
    }

    public static object? GetValue_Imp(object? source, string name, int index)
    {
        return (GetValue_Imp(source, name) as IEnumerable)?.Cast<object?>().ElementAtOrDefault(index);
    }
}
