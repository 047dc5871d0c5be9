namespace Vorpa;

/// <summary>The order in which a stage is painted, back to front.</summary>
public static class SortingLayers
{
    public const int Sky = -40;
    public const int Background = -30;
    public const int Decoration = -20;
    public const int Ground = -10;
    public const int Props = 0;
    public const int Enemies = 10;
    public const int Pickups = 20;
    public const int Player = 30;
    public const int Foreground = 40;
    public const int Bullets = 50;
    public const int Effects = 60;
    public const int WorldInterface = 70;
}
