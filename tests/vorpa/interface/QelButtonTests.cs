namespace Vorpa.Tests;

public sealed class QelButtonTests : WidgetTest
{
    [Fact]
    public void SlidingOffAndBackOnLiftsAndSinksTheButtonAndStillClicks()
    {
        QelButton button = Audible(Root.Button("", Tint.Green, () => Done.Add("clicked")));
        float rest = button.Inside().AnchoredPosition.Y;

        Assert.Equal("ui/buttons/green-down", LookAfter(InputEvent.PointerDown(Middle)));
        Assert.True(button.Inside().AnchoredPosition.Y < rest);
        Assert.Equal("ui/buttons/green", LookAfter(InputEvent.PointerMove(Vector2.Zero)));
        Assert.Equal("ui/buttons/green-down", LookAfter(InputEvent.PointerMove(Middle)));
        Assert.Equal("ui/buttons/green", LookAfter(InputEvent.PointerUp(Middle)));
        Assert.Equal(rest, button.Inside().AnchoredPosition.Y);
        Assert.Equal(["press sound", "click sound", "clicked"], Done);

        string? LookAfter(InputEvent input)
        {
            Host.Send(input);
            Host.Step();
            return button.Require<Image>().Sprite?.Name;
        }
    }

    [Fact]
    public void ALockedASelectedAndADeadButtonNeverRunTheirClickEvent()
    {
        QelButton button = Audible(Root.Button("", Tint.Green, () => Done.Add("clicked")));

        button.ApplyLockedState(() => Done.Add("refused"));
        Host.Tap(Middle);
        button.ApplySelectedState(true);
        Host.Tap(Middle);
        button.ResetState();
        button.Interactable = false;
        Host.Tap(Middle);

        Assert.Equal(["click sound", "refused", "click sound"], Done);
        Assert.Equal(button.alphaForNonInteractable, VisibilityGroup.AlphaOf(button.Owner));
    }

    [Fact]
    public void AButtonLockedBeforeItIsFirstShownLooksLocked()
    {
        QelButton button = Root.Hidden().Button("");
        button.ApplyLockedState();

        Root.Owner.SetActive(true);
        Host.Step();

        Assert.Equal("ui/buttons/grey", button.Require<Image>().Sprite?.Name);
    }

    [Fact]
    public void ABouncingButtonActsAfterItsBounceAndOnceForADoubleClick()
    {
        QelButton button = Root.CustomButton(200, 200, () => Done.Add("clicked"));
        button.clickSoundEnabled = false;

        Host.Tap(Middle);
        Host.Tap(Middle);
        Assert.Empty(Done);
        Host.Run(0.5f);

        Assert.Equal(["clicked"], Done);
        Assert.Equal(Vector2.One, button.Inside().Transform.LocalScale);
    }

    private QelButton Audible(QelButton button)
    {
        button.ClickSoundOnPressAction = () => Done.Add("press sound");
        button.ClickSoundOnClickAction = () => Done.Add("click sound");
        return button;
    }
}
