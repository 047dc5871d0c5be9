/*
 * For each locale the game ships, every power-up and task text is written into the text boxes that
 * can show it and handed to TextAudit. Box finds the real boxes inside the game's own screens,
 * popups and dialogs, even while these are closed. Try fills a box with one text after another and
 * collects complaints in the problems list, which must be empty at the end.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

/// <summary>A screenshot shows a few power-ups and tasks; this tries every one of them in every box that can hold it.</summary>
public sealed class TranslationFitTests
{
    /// <summary>
    /// Taken from the game's own list, so a locale added there becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Locales => [.. MainManager.our_locales];

    [Theory]
    [MemberData(nameof(Locales))]
    public void EveryPowerupAndTaskFitsItsBoxesLegibly(string locale)
    {
        using var game = GameDriver.InMenu(configure: options => options with { Language = locale });
        // Without this check a locale that was not accepted would have the texts of another
        // language measured in its name.
        Assert.Equal(locale, LocalizationManager.Instance.CurrentLocale);
        var powerups = game.Game.PowerupList;
        // The merge boxes are tried with mega power-ups only.
        var megas = powerups.Where(powerup => powerup.IsMegaPowerup).ToList();
        var tasks = DataAssets.All<Challenge>().SelectMany(challenge => challenge.tasks);
        var problems = new List<string>();

        Try(Box(ElementNames.ShopPowerup, "Name"), powerups.Select(Name));
        Try(Box(ElementNames.ShopPowerup, "Description"), powerups.Select(Description));
        Try(Box(ElementNames.PowerupCollection, PowerupCollectionPanel.NamePart), powerups.Select(Name));
        Try(Box(ElementNames.PowerupCollection, PowerupCollectionPanel.DescriptionPart), powerups.Select(Description));
        Try(Box(ElementNames.MergePowerup, "Name"), megas.Select(Name));
        Try(Box(ElementNames.MergePowerup, "Description"), megas.Select(Description));
        Try(game.Gui.GetDialog<LevelUpDialog>(ElementNames.LevelUp).fivePowerupsSlots[0].powerupName, powerups.Select(Name));
        Try(Box(ElementNames.ActiveChallenge, TaskSlotView.Description), tasks.Select(task => task.LocalizedDescription));

        // Fails once at the end, with one line for each misfit, so a single run shows all that has
        // to be shortened.
        Assert.True(problems.Count == 0, string.Join('\n', problems));

        static string Name(PlayerPowerup powerup) => powerup.Title;

        static string Description(PlayerPowerup powerup) => LocalizationManager.Instance.__(powerup.description);

        // The type filter passes over other elements that carry the same name. First throws if
        // nothing matches, so a renamed part fails the test instead of going unmeasured.
        TextApplier Box(string element, string part) => game.Gui.GetAllInChildren<GuiElement>(includeInactive: true)
            .Where(candidate => candidate is SingleScreen or Popup or Dialog && candidate.GetGUIElemName() == element)
            .SelectMany(owner => owner.GetAllInChildren<TextApplier>(includeInactive: true))
            .First(text => text.Owner.Name == GuiElement.PartName<TextApplier>(part));

        void Try(TextApplier box, IEnumerable<string> texts)
        {
            foreach (var text in texts)
            {
                box.SetText(text);
                // The first layer is enough to measure, since SetText has just filled the box.
                if (TextAudit.ProblemWith(box.Texts[0]) is { } problem)
                {
                    problems.Add($"\"{text}\" {problem} in {box.Owner.Name}");
                }
            }
        }
    }
}
