/*
 * Yields one sheet for each wanted rig, with a line for each clip. AddStrip has Posed make a
 * separate rig for each frame, since the drawing happens only later, when the sheet is saved.
 */
namespace Vorpa.Workbench;

/// <summary>Draws each rig's clips as film strips, one under another.</summary>
internal sealed class RigsCommand() : SheetCommand("rigs", "Draw each rig's clips as film strips.")
{
    private const int Frames = 8;

    protected override IEnumerable<(string Name, Sheet Sheet)> LayOut(Album album)
    {
        foreach (var data in RigData.Names.Where(album.Wants).Select(RigData.Get))
        {
            // With endless width no cell wraps, so a strip stays on one line until NewLine is
            // called.
            var sheet = new Sheet(float.PositiveInfinity);
            foreach (var clip in data.Clips)
            {
                AddStrip(sheet, data, clip);
                sheet.NewLine();
            }

            yield return ($"rig-{data.Name}", sheet);
        }
    }

    private static void AddStrip(Sheet sheet, RigData data, RigClip clip)
    {
        // Dividing by 7 rather than 8 makes the shares run from 0 to 1 with both ends included.
        // The list keeps the rigs: a lazy query would pose new ones at each pass, and the
        // comparison with frames[0] would fail.
        var frames = Enumerable.Range(0, Frames).Select(frame => Posed(data, clip, frame / (Frames - 1f))).ToList();
        // One box around all poses gives the frames the same size and origin, so movement within
        // the clip stays visible.
        var box = frames.Select(rig => rig.Bounds)
            .Aggregate((all, one) => all.Union(one))
            .Transformed(Matrix3x2.CreateScale(Sprite.PixelsPerUnit));
        foreach (var rig in frames)
        {
            var caption = rig == frames[0] ? clip.Name : FormattableString.Invariant($"{rig.Tracks[Rig.BaseTrack].Time:0.00}");
            sheet.Add(caption, box.Size, (list, area) =>
                rig.DrawInInterface(list, Matrix3x2.CreateTranslation(area.Min - box.Min) * list.Transform));
        }
    }

    private static Rig Posed(RigData data, RigClip clip, float share)
    {
        var rig = new SceneObject(clip.Name).Add(new Rig(data));
        rig.Play(clip.Name, startShare: share);
        return rig;
    }
}
