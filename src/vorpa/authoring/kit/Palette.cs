/*
 * Holds each colour of the game as a fixed value, parsed from hex text when the class is first
 * used. Most are triples of highlight, base and shade, which callers either pick from by name or
 * pass whole where a colour is wanted. Only the outline is a single colour, and it has the same
 * value as the shade of plum, so a change to one needs the same change to the other.
 */
namespace Vorpa.Authoring;

/// <summary>The game's colours. The art is drawn in the same ones.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex("#2B1B3D");

    public static readonly Tones Ginger = new("#FFC27A", "#FF9A3C", "#E0702A");
    public static readonly Tones Teal = new("#7BE8DC", "#2EC4B6", "#1B8F8C");
    public static readonly Tones Cream = new("#FFFDF5", "#FFF1D6", "#EBCFA4");
    public static readonly Tones Gold = new("#FFEB8A", "#FFC933", "#E09A1B");
    public static readonly Tones Green = new("#B4F07A", "#6CCB3F", "#3F9A35");
    public static readonly Tones Red = new("#FF8A80", "#F0424B", "#B82545");
    public static readonly Tones Magenta = new("#FF94D6", "#E83FAE", "#A52688");
    public static readonly Tones Blue = new("#9AD8FF", "#45A6F5", "#2F6FCB");
    public static readonly Tones Ice = new("#F0FCFF", "#B5ECFA", "#6FC0E0");
    public static readonly Tones Violet = new("#C7A6FF", "#8E62E8", "#5F3DB0");
    public static readonly Tones Brown = new("#C8935F", "#9A6238", "#6B4029");
    public static readonly Tones Grey = new("#DAD6E6", "#A59FB8", "#6F6888");
    public static readonly Tones Plum = new("#6A4C8C", "#46305F", "#2B1B3D");
    public static readonly Tones Pink = new("#FFD3DC", "#FF9FB5", "#E06F92");

    /// <summary>A colour with its highlight and its shade. Used as a colour, it is the base.</summary>
    public readonly record struct Tones(Color Highlight, Color Base, Color Shade)
    {
        public Tones(string highlight, string baseColor, string shade)
            : this(Color.Hex(highlight), Color.Hex(baseColor), Color.Hex(shade))
        {
        }

        /// <summary>
        /// Lets a call such as Veil(Palette.Teal) compile, and passes on #2EC4B6 alone; the
        /// highlight and the shade are lost in the conversion.
        /// </summary>
        public static implicit operator Color(Tones tones) => tones.Base;
    }
}
