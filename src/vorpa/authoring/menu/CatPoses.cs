namespace Vorpa.Authoring;

/// <summary>The clips in which the cat poses for menus and popups.</summary>
public static class CatPoses
{
    public const string Rig = "cat";

    public const string Angel = "angel";
    public const string BlastOff = "blast-off";
    public const string Cheer = "cheer";
    public const string Ready = "ready";
    public const string Sad = "sad";
}
