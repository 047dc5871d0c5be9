/*
 * Holds the authored worlds and power-ups, and checks the worlds by joining their own validation
 * results into one report.
 */
using System.Text;

namespace Vorpa;

/// <summary>The worlds, onboarding first, and every power-up a run can offer.</summary>
public class LevelContentData : ContentDataBase
{
    private const string Rule = "===============\n";

    public List<WorldDataRecord> levels = [];
    public List<PlayerPowerup> powerups = [];

    public override IReadOnlyList<ContentDataListInfo> ListNames { get; } =
    [
        new(nameof(levels), typeof(WorldDataRecord)),
        new(nameof(powerups), typeof(PlayerPowerup)),
    ];

    public override bool UseInternalEditor => true;

    public (string Message, bool Valid) Validate()
    {
        var report = new StringBuilder();
        var allValid = true;
        foreach (var world in levels)
        {
            // The world returns its flag first, while this method returns the message first.
            var (valid, message) = world.Validate();
            allValid &= valid;
            // A valid world may still have a message, so the text, not the flag, picks the form.
            report.Append(message.Length == 0 ? $"World {world.id} is valid.\n" : $"World {world.id}\n{Rule}{message}{Rule}");
        }

        return (report.ToString(), allValid);
    }
}
