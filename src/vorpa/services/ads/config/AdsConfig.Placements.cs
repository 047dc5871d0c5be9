/*
 * Holds the settings for each kind of ad, read from that kind's section of the config text. The
 * base class parses the common switch and place mask, and a subclass adds its own members by
 * extending Prepare. Members that are absent keep their defaults, so an empty text gives a usable
 * config.
 */
using System.Text.Json.Nodes;

namespace QEL.Services.Ads;

public partial class AdsConfig
{
    /// <summary>The switch and the places of one kind of ad.</summary>
    public abstract class PlacementConfig
    {
        protected bool enabled = true;
        /// <summary>
        /// All bits set, so every place is allowed until the config narrows it.
        /// </summary>
        protected int places = -1;

        protected PlacementConfig(string json)
        {
            if (json.Length > 0)
            {
                // A virtual call from the base constructor. It works because C# runs a subclass's
                // field initializers before the base constructor, so defaults such as steps = 2
                // are set first and cannot overwrite parsed values.
                Prepare(JsonNode.Parse(json));
            }
        }

        public abstract bool Enabled { get; }

        public int Places => places;

        public override string ToString() => $"\n\tenabled:{enabled},\n\tplaces:{places},";

        protected virtual void Prepare(JsonNode? node)
        {
            // Absent means on; otherwise a number above 0 means on. A JSON true or false throws
            // here, and UpdateConfigs then rejects the whole text.
            enabled = Member(node, "enabled") is not { } flag || flag.GetValue<float>() > 0;
            places = Member(node, "places")?.GetValue<int>() ?? places;
        }

        /// <summary>
        /// Every bit asked for must be in the mask. With places 10 (2 + 8), place 8 passes, 12
        /// fails because of its 4, and 0 passes whatever the mask.
        /// </summary>
        protected bool Allows(int place) => (place & ~places) == 0;
    }

    /// <summary>Ads that the player chooses to watch.</summary>
    public class RewardedPlacementConfig(string json) : PlacementConfig(json)
    {
        public override bool Enabled => enabled && AdsManager.Prepared;

        public bool PlacementAllowed(RewardedPlacementFlags place) => Allows((int)place);
    }

    /// <summary>Ads between stages. They are configured, but the game never shows one.</summary>
    public class InterstitialPlacementConfig(string json) : PlacementConfig(json)
    {
        private int steps = 2;
        private float cooldown = 30;

        public override bool Enabled => false;

        public int Steps => Math.Max(1, steps);

        public float Cooldown => cooldown;

        public bool PlacementAllowed(InterstitialPlacementFlags place) => Allows((int)place);

        public override string ToString() => FormattableString.Invariant($"{base.ToString()}\n\tsteps:{steps}\n\tcooldown:{cooldown}");

        protected override void Prepare(JsonNode? node)
        {
            base.Prepare(node);
            steps = Member(node, "steps")?.GetValue<int>() ?? steps;
            cooldown = Member(node, "cooldown")?.GetValue<float>() ?? cooldown;
        }
    }

    /// <summary>Banners. They are configured, but the game never shows one.</summary>
    public class BannerPlacementConfig(string json) : PlacementConfig(json)
    {
        public override bool Enabled => false;

        public bool PlacementAllowed(BannerPlacementFlags place) => Allows((int)place);
    }
}
