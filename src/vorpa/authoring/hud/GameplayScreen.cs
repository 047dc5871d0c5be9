/*
 * Assembles the screen shown during a run: health, shield, stage, boss bar, coins, keys, ammo,
 * stage reward, tutorial hand and task box. Build creates the Gameplay element, lets helpers add
 * one part each, and stores in its fields the parts that it drives itself. The other parts follow
 * GUI events, whose listeners sit on the screen and not on the part. That matters for parts that
 * start hidden, because a listener works only while its own part is shown.
 */
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Authoring;

/// <summary>The display over a run. It keeps to the top edge, and leaves the rest of the picture to the finger.</summary>
public static class GameplayScreen
{
    /// <summary>Where the boss's health, the ammo and the stage reward show, each in its turn.</summary>
    private const float BannerY = -270;

    public static Gameplay Build(SceneObject layer)
    {
        // Names no shared parts, so the menus' bar and counters stay out of a run; the coins below
        // have a counter of their own.
        var screen = layer.Screen(ElementNames.Gameplay, new Gameplay { screenBackground = "", displayingChallengeBoxDelay = 0.1f });
        var navigation = screen.With(new GuiNavigation());

        // Presses on the pause button never reach this, and so start no aim.
        screen.Group("AimArea").With(new InputFilter());

        AddDangerGlow(screen);
        AddHealth(screen);
        AddShield(screen);
        AddStage(screen);
        AddBossBar(screen);

        var coins = screen.Counter(Icons.Of(Currency.GameplayCurrency), 250, 76).At(Align.TopRight, -190, -50);
        coins.valueAnimationTime = 0.25f;
        // Coins have no jump event here, so each change is counted up or down over the 0.25
        // seconds set above.
        screen.OnNumber(GuiEvents.GCUpdate, amount => coins.TargetValue = amount);
        screen.IconButton(Icons.Pause, Tint.Blue, navigation.Pause, 124).At(Align.TopRight, -32, -28).Named("Pause");

        screen.keysPanel = Keys(screen).Owner;
        screen.ammoGuisHandler = Ammo(screen);
        screen.gainingScAnimationView = StageReward.Build(screen, BannerY);
        screen.tutorialHand = TutorialHandSetup.Build(screen);
        AddTasksBox(screen);
        return screen;
    }

    /// <summary>Ties a bar to its pair of events: one that glides there and one that jumps.</summary>
    private static void Drives(this Gameplay screen, SimpleFloatAnimator display, string glide, string jump)
    {
        // Setting Value starts the glide from what is shown now, while ForceValue on the next line
        // skips it.
        screen.OnNumber(glide, value => display.Value = value);
        screen.OnNumber(jump, display.ForceValue);
    }

    /// <summary>
    /// Lays a whole number over a bar. The display it returns can go to Drives just like the bar,
    /// but with text events of its own, since the bar and the number get separate values.
    /// </summary>
    private static SimpleCounterDisplay Number(Component bar, int size)
    {
        var text = bar.Caption("0", size).Stretched(new Padding(40, -6, 20, -2));
        return text.With(new SimpleCounterDisplay { textApplier = text, roundToInt = true, duration = 0.3f });
    }

    private static void AddHealth(Gameplay screen)
    {
        var bar = screen.Bar(Tint.Green, 440, 68).At(Align.TopLeft, 78, -54);
        screen.Drives(bar, GuiEvents.HPUpdate, GuiEvents.HPReset);
        screen.Drives(Number(bar, 50), GuiEvents.HPTextAnimate, GuiEvents.HPTextSet);
        bar.Icon(Icons.Heart, 108).Pinned(Align.Left, 4);

        var healed = bar.Caption("", 54).Wide(200).Colored(Palette.Green.Highlight).Pinned(Align.Right, -60, -64);
        // Jumps to half size, springs up in 0.25 seconds, holds for 0.6 and fades in 0.3, so one
        // heal shows for 1.15 seconds.
        var rise = healed.Animation(
            "Heal",
            Pose.Scale(0.5f).AndFade(1),
            Pose.Scale(1, 0.25f, Easing.easeOutBack),
            Pose.Hold(0.6f),
            Pose.Fade(0, 0.3f));
        // The first pose is fully opaque, so without this the caption would not start out unseen.
        rise.startInvisible = true;
        // Two listeners on one event: the first writes the healed amount, the second plays the
        // rise.
        screen.OnText(GuiEvents.HPHealValue, healed.SetText).On(GuiEvents.HPHealValue, () => rise.Animate("Heal"));
    }

    private static void AddShield(Gameplay screen)
    {
        var bar = screen.Bar(Tint.Blue, 300, 38).At(Align.TopLeft, 150, -114).Hidden();
        bar.Icon("hud/shield", 60).Pinned(Align.Right);
        screen.Drives(bar, GuiEvents.ShieldUpdate, GuiEvents.ShieldReset);
        // The bar cannot listen for this itself, since once hidden it would not hear the event
        // that brings the shield back. A share of 0.4 shows it, and 0 hides it at once.
        screen.OnNumber(GuiEvents.ShieldUpdate, share => bar.Owner.SetActive(share > 0));
        screen.OnNumber(GuiEvents.ShieldReset, share => bar.Owner.SetActive(share > 0));
    }

    private static void AddStage(Gameplay screen)
    {
        var stage = screen.Caption("", 44).Wide(420).Aligned(Align.Left).At(Align.TopLeft, 36, -156);
        // Any index above zero is packed into the HudStage key; zero and below show the warm-up
        // text.
        screen.OnNumber(GuiEvents.StageIndexUpdate, index => stage.SetLocalizedText(
            index > 0 ? LocalizationManager.Pack("{HudStage{0}}", index) : "{HudWarmUp}"));
    }

    /// <summary>The picture's edge throbs red while health is low.</summary>
    private static void AddDangerGlow(Gameplay screen)
    {
        var glow = screen.Veil(Color.White);
        glow.Sprite = Sprites.Get("hud/danger");
        // The three animations land on one animator, which each call returns. Only Throb repeats,
        // because LoopedAnimation marks just the animation added last.
        glow.Animation("Clear", Pose.Fade(0, 0.3f));
        glow.Animation("Full", Pose.Fade(1, 0.2f));
        var throb = glow.LoopedAnimation(
            "Throb",
            Pose.Fade(0.8f, 0.5f, Easing.easeInOutSine),
            Pose.Fade(0.25f, 0.5f, Easing.easeInOutSine));
        // The group is there to be required because Animation adds one to any part it is called
        // on. Zero keeps the glow unseen until the controller triggers something.
        glow.Require<VisibilityGroup>().Alpha = 0;

        // The trigger names must match those of the animations above letter for letter.
        var danger = glow.With(new VignetteController
        {
            loopAnimation = throb,
            clearTriggerName = "Clear",
            loopTriggerName = "Throb",
            fullTriggerName = "Full",
            startLoopValue = 0.3f,
            startfullValue = 0.005f,
            animMinLength = 0.6f,
            animMaxLength = 1.4f,
        });
        // Glide and jump events both end in UpdateValue, so the glow also follows health that is
        // set without a glide.
        screen.OnNumber(GuiEvents.HPUpdate, danger.UpdateValue);
        screen.OnNumber(GuiEvents.HPReset, danger.UpdateValue);
    }

    private static void AddBossBar(Gameplay screen)
    {
        var bar = screen.Bar(Tint.Red, 800, 72).Pinned(Align.Top, 40, BannerY - 20).Hidden();
        screen.Drives(bar, GuiEvents.BossHPUpdate, GuiEvents.BossHPReset);
        screen.Drives(Number(bar, 52), GuiEvents.BossHPTextAnimate, GuiEvents.BossHPTextSet);
        bar.Icon(Icons.Skull, 150).Pinned(Align.Left, -16).With(new BossMiniatureSwapper());
        // Showing the boss bar has its own flag event and does not depend on the boss's health,
        // unlike the shield.
        screen.OnFlag(GuiEvents.BossHPBarSetActive, bar.Owner.SetActive);
    }

    /// <summary>
    /// Makes one hidden slot for each kind of key, in the order of the list. Each slot learns its
    /// kind from the KeyItemEntity on the pickup's prototype, so a new kind needs a template that
    /// carries one.
    /// </summary>
    private static RowLayout Keys(Gameplay screen)
    {
        var row = screen.Row(12).At(Align.TopRight, -32, -168);
        foreach (var key in (Template[])[PickupTemplates.KeyPizza, PickupTemplates.KeyBurger, PickupTemplates.KeySushi])
        {
            var slot = row.Panel(Surface.Dark, 120, 120).Hidden();
            slot.Animation(KeyGui.InitTrigger, Pose.Scale(0), Pose.Scale(1, 0.3f, Easing.easeOutBack));
            slot.Animation(KeyGui.PopTrigger, Pose.Scale(1.45f, 0.1f), Pose.Scale(1, 0.3f, Easing.easeOutBack));
            // The animator taken from the hide animation is the same one that holds the init and
            // pop animations, so KeyGui can trigger all three through it.
            slot.With(new KeyGui
            {
                keyItemEntity = key.Prototype.Require<KeyItemEntity>(),
                imageComponent = slot.Icon(size: 104),
                keysCountTextApplier = slot.Caption(" ", 52).Wide(70).Pinned(Align.BottomRight, -18, 20),
                animator = slot.Animation(KeyGui.HideTrigger, Pose.Scale(0, 0.25f, Easing.easeInBack)),
            });
        }

        return row;
    }

    private static AmmoGuisHandler Ammo(Gameplay screen)
    {
        const int Shells = CatSetup.ChallengeShells;

        // Icons of 116 with a spacing of -16 advance by 100 each. Three shells, for example, take
        // 316 of a panel 360 wide, which leaves 22 at either side.
        var panel = screen.Panel(Surface.Dark, 100 * Shells + 60, 140).Pinned(Align.Top, 0, BannerY - 30).Hidden();
        var row = panel.Row(-16);
        for (var i = 0; i < Shells; i++)
        {
            var icon = row.Icon(size: 116);
            icon.With(new AmmoGui
            {
                image = icon,
                fullAmmoSprite = Sprites.Get("hud/ammo-full"),
                noneAmmoSprite = Sprites.Get("hud/ammo-spent"),
            });
        }

        return panel.With(new AmmoGuisHandler());
    }

    private static void AddTasksBox(Gameplay screen)
    {
        var box = screen.Panel(Surface.Board, 880, 560).At(Align.Top, 0, -330).Hidden();
        // The name goes to the ribbon's text and not to the ribbon. The text starts empty and is
        // to be filled under that name.
        box.Ribbon("", Tint.Teal, 760).Pinned(Align.Top, 0, 4).ItsText().Named(ChallengeView.Header);
        // The slots begin 100 below the top to clear the ribbon, and 560 - 100 - 44 = 416 units of
        // height remain for them.
        ChallengeParts.Slots(box.Group().Stretched(new Padding(0, 100, 0, 44)), 780);

        // StartsFrom sets the small, clear pose for when the group is prepared, and Plays grows
        // the box from there.
        screen.showChallengeBox = box.AnimationGroup("Show")
            .StartsFrom(box, Pose.Scale(0.6f).AndFade(0))
            .Plays(box, Pose.Scale(1, 0.3f, Easing.easeOutBack).AndFade(1));
        // Has no starting pose, so the box shrinks from whatever pose it is in.
        screen.hideChallengeBox = box.AnimationGroup("Hide").Plays(box, Pose.Scale(0.6f, 0.15f, Easing.easeInQuad).AndFade(0));
    }
}
