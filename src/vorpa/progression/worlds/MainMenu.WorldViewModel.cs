/*
 * Presents one world on whichever carousel tile it is given. RefreshView fills the tile from the
 * world's data and save, ShowViewCenter places it at once, and SlideIn brings it in while another
 * tile leaves. It keeps no tile, so a few tiles can serve many worlds. The arrows are handed in
 * and shared, so the world shown last decides whether they are visible.
 */
namespace Vorpa;

public sealed partial class MainMenu
{
    /// <summary>One world of the carousel, which can show itself on any tile.</summary>
    public sealed class WorldViewModel(
        WorldDataRecord worldModel,
        WorldSaveObject worldSave,
        int worldIndex,
        UiAnimations leftArrow,
        UiAnimations rightArrow)
    {
        // The animation groups of a tile, named after where they take it.
        public const string Left = "Left";
        public const string Right = "Right";
        public const string Center = "Center";

        public const string BackgroundPart = "WorldBackground";
        public const string IconPart = "WorldIcon";
        public const string IndexPart = "WorldIndex";
        public const string NamePart = "WorldName";
        public const string TopStagePart = "TopStage";
        public const string UnlockedPart = "Unlocked";
        public const string LockedPart = "Locked";

        /// <summary>
        /// World 1 is open even while WorldReached is still 0; world 3 needs it to be at least 3.
        /// </summary>
        public bool IsUnlocked => worldIndex == 1 || Worlds.WorldReached >= worldIndex;

        /// <summary>
        /// The count includes the tutorial: of 5 worlds the last index is 4, and 4 + 1 &lt; 5
        /// fails, so the right arrow hides.
        /// </summary>
        public bool HasNextWorld => worldIndex + 1 < Worlds.WorldsNum;

        public bool HasPrevWorld => worldIndex > 1;

        public Sprite? Background => worldModel.background;

        public void RefreshView(GuiElement view)
        {
            view.Part<Image>(BackgroundPart).Sprite = Background;
            view.Part<Image>(IconPart).Sprite = IsUnlocked ? worldModel.icon : worldModel.iconLocked;
            view.Part<TextApplier>(IndexPart).UpdateLocalizedText(worldIndex);
            view.SetText(NamePart, view.L10n.__(worldModel.id));
            view.SetText(TopStagePart, DescribeProgress(view.L10n));

            // Whatever lives on the island shows only once the world is open.
            view.ActivateElement<UiRect>(UnlockedPart, IsUnlocked);
            view.ActivateElement<UiRect>(LockedPart, !IsUnlocked);

            // Slots are named "0", "1" and so on, and the first missing name ends the loop, so the
            // names must have no gap. With 2 challenges and 4 slots, slots 2 and 3 are turned off.
            for (var slot = 0; view.GetElemByName<ChallengeIcon>($"{slot}") is { } icon; slot++)
            {
                if (slot < worldModel.challenges.Count)
                {
                    icon.InjectChallenge(worldModel.challenges[slot]);
                }
                else
                {
                    icon.Owner.SetActive(false);
                }
            }
        }

        public void ShowViewCenter(GuiElement view)
        {
            RefreshView(view);
            view.Owner.SetActive(true);
            Group(view, Center).Prepare();
            rightArrow.Animate(HasNextWorld ? "ShowForce" : "HideForce");
            leftArrow.Animate(HasPrevWorld ? "ShowForce" : "HideForce");
        }

        /// <summary>Brings this world in on one tile while another tile leaves on the other side.</summary>
        public void SlideIn(GuiElement view, GuiElement leaving, bool fromRight)
        {
            Group(leaving, fromRight ? Left : Right).Trigger();

            RefreshView(view);
            view.Owner.SetActive(true);
            view.Owner.SiblingIndex = 0;
            // Prepared on the side it enters from, then sent to the centre, while the leaving tile
            // goes the opposite way.
            Group(view, fromRight ? Right : Left).Prepare();
            Group(view, Center).Trigger();

            rightArrow.Animate(HasNextWorld ? "Show" : "Hide");
            leftArrow.Animate(HasPrevWorld ? "Show" : "Hide");
        }

        /// <summary>
        /// First throws if the name is missing, so a tile must carry a group for Left, Right and
        /// Center.
        /// </summary>
        private static QelUiAnimationsWrapper Group(GuiElement tile, string name) =>
            tile.GetAll<QelUiAnimationsWrapper>().First(group => group.wrapperName == name);

        private string DescribeProgress(LocalizationManager texts)
        {
            if (!IsUnlocked)
            {
                // Names the world before this one: a locked world 3 mentions 2.
                return texts.__("{MainMenuWorldLocked{0}}", worldIndex - 1);
            }

            var stages = worldModel.StageCount;
            // Capped at the stage count, so a saved stage of 12 in a world of 10 reads 10/10.
            return $"{texts.__("{MainMenuTopStageReached{0}}", Math.Min(worldSave.topStage, stages))}/{stages}";
        }
    }
}
