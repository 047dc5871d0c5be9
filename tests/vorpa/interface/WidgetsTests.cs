/*
 * Single widgets are put on the WidgetTest canvas, given drags, taps or frames, and checked for
 * the selection, position, size or text that results. Host supplies the input and the frames, and
 * the shared Done list records callbacks. Time stands still unless a test sets Time.Scale, so the
 * timers tested without that have to run on unscaled time. Middle is the centre of the 1080 by
 * 1920 picture, where parts without a position of their own are hit.
 */
namespace Vorpa.Tests;

public sealed class WidgetsTests : WidgetTest
{
    /// <summary>
    /// Sideways movement is judged first: 300 across wins over 500 up. At 200 across it is too
    /// short, so 250 up decides, and with just 150 up there is no swipe.
    /// </summary>
    [Theory]
    [InlineData(-300, 0, "left")]
    [InlineData(300, 500, "right")]
    [InlineData(200, 250, "up")]
    [InlineData(0, -250, "down")]
    [InlineData(200, 150, null)]
    public void ALongEnoughDragIsASwipe(float x, float y, string? swipe)
    {
        Root.With(new DragGUIController
        {
            onDragLeft = () => Done.Add("left"),
            onDragRight = () => Done.Add("right"),
            onDragUp = () => Done.Add("up"),
            onDragDown = () => Done.Add("down"),
        });

        Host.Drag(Middle, Middle + new Vector2(x, y));

        // SingleOrDefault throws if two directions were reported, so this also checks that a drag
        // counts once.
        Assert.Equal(swipe, Done.SingleOrDefault());
    }

    [Fact]
    public void APagedListSelectsAndCentresThePageNearestToItsMarker()
    {
        Time.Scale = 1;
        var view = Root.ScrollList(spacing: 0, axis: Axis.Horizontal).Sized(900, 300);
        var snap = view.With(new ScrollSnap
        {
            contentsPanel = view.Content,
            rectPanel = view,
            rectCenter = Root.Part("Marker"),
            forcedContentSize = 300,
            scaleRules = [0.5f],
            ScrollEnabled = true,
        });
        (view.Bounded, view.Moved) = (false, snap.ScrollRectMoved);
        // The scaled part is a child of each page, so the page itself keeps its 300 width in the
        // list while its face shrinks.
        UiRect[] faces = [.. Enumerable.Range(0, 3).Select(_ => view.Part("Page").Sized(300, 300).Part("Face"))];
        Array.ForEach(faces, face => snap.AddElement(face.Parent!));
        snap.SetupElements(7);
        // The pages need their positions before the drag starts, since the nearest one is chosen
        // by distance.
        Layout.Rebuild(view.Rect);
        Host.Step();

        // Moves the content 200 to the left, more than half a page of 300, which brings page 1
        // nearest to the marker; the two seconds after it let the list settle.
        Host.Drag(Middle, Middle - new Vector2(200, 0), frames: 10);
        Host.Run(2);

        Assert.Equal(1, snap.SelectedIndex);
        Assert.Equal(Middle, faces[1].ScreenCenter);
        // The selected page has full size, and its neighbours take the first scale rule.
        Assert.Equal([0.5f, 1, 0.5f], faces.Select(face => face.Transform.LocalScale.X));
    }

    /// <summary>
    /// Two columns give the rows 0 1, 2 3 and 4. Up from 0 wraps to 4, the last in its column,
    /// while up from 1 wraps to 3. Alone in its row, 4 has itself as left and right neighbour. In a
    /// single line, up and left both mean the previous control, down and right the next.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 4, 2, 1, 1)]
    [InlineData(2, 1, 3, 3, 0, 0)]
    [InlineData(2, 3, 1, 1, 2, 2)]
    [InlineData(2, 4, 2, 0, 4, 4)]
    [InlineData(UINavigation.SingleLine, 0, 4, 1, 4, 1)]
    public void NavigationAmongFiveControlsWrapsAroundAndSkipsHiddenOnes(int columns, int from, int up, int down, int left, int right)
    {
        List<Control> shown = [.. Enumerable.Range(0, 5).Select(_ => Root.Part("Button").With(new Button()))];
        // Were it counted, this sixth control would stand beside 4 and become its neighbour.
        Control hidden = Root.Part("Button").With(new Button()).Hidden();

        Root.With(new UINavigation { navigationMode = UINavigation.NavigationMode.Grid })
            .SetButtons([.. shown, hidden], columns, selectObject: true);

        Assert.Equal(new Navigation(shown[up], shown[down], shown[left], shown[right]), shown[from].Navigation);
        Assert.True(shown[0].IsSelected);
    }

    [Fact]
    public void TheHintBarShowsTheLatestHintsLinedUpFromTheRight()
    {
        // The hints use the key "{Ok}", so a language has to be set before they are shown.
        new SceneObject("Languages").Add(new LocalizationManager())
            .SetCurrentLocale("en-US", init: true, save: false, updateLocalizedTexts: false);
        InputInfo[] slots = [Slot(), Slot(), Slot()];
        var bar = Root.With(new InputInfoController { canvasGroup = Root.With(new VisibilityGroup()), infoParentGroup = Root.Owner });
        var plain = new InputInfoData { text = "{Ok}" };

        bar.SetInputInfo([plain, plain, plain]);
        // Replaces the three hints just requested, so the third slot has to end up inactive and
        // the other two are lined up anew.
        bar.SetInputInfo([plain, new InputInfoData { text = "{Ok}", icon = Sprites.Get(Icons.Paw) }]);
        Host.Run(1);

        Assert.Equal([-340f, -190f], slots.Where(slot => slot.Owner.ActiveSelf).Select(slot => slot.Rect.AnchoredPosition.X));
        Assert.Equal(1, bar.canvasGroup.Alpha);

        InputInfo Slot()
        {
            var slot = Root.Part("Hint");
            return slot.With(new InputInfo
            {
                icon = slot.Icon(size: 40),
                secondaryIcon = slot.Icon(size: 40),
                text = slot.PlainLabel().Sized(100, 40),
            });
        }
    }

    [Fact]
    public void AnInvertedMaskPaintsAllButItsWindow()
    {
        Root.Part("Window").Sized(200, 100).With(new Mask()).Part("Shade").Sized(5000, 5000).With(new InvertedMask());
        var picture = new DrawList();

        Host.Step();
        Host.Engine.Draw(picture);

        // The painted areas must add up to the whole picture less the window: 2,073,600 - 20,000 =
        // 2,053,600. The sum does not say where the gap is, so the next check makes sure that
        // nothing covers the middle.
        Assert.Equal(1080 * 1920 - 200 * 100, picture.Commands.ToArray().Sum(command => command.Clip.Width * command.Clip.Height));
        Assert.DoesNotContain(picture.Commands.ToArray(), command => command.Clip.Contains(Middle));
    }

    [Fact]
    public void SizeFollowersTakeTheirModelsSize()
    {
        var frame = Root.Part("Frame");
        var column = frame.Column(10);
        frame.With(new ApplyPrefferedSize { layout = column, usePreferedHeight = true });
        column.Gap(30);
        column.Gap(200);
        // The frame gets its height from the column before it is copied: gaps of 30 and 200 plus
        // the spacing of 10 make 240.
        Host.RunFrames(2);

        // Moving the frame to the top first makes the comparison of centres meaningful, since an
        // untouched twin would also sit in the middle.
        var twin = Root.Group().With(new CloneRectTransformValues { rectTransformToClone = frame.At(Align.Top) }).Rect;

        Assert.Equal(new Vector2(100, 240), twin.Size);
        Assert.Equal(frame.Center, twin.Center);
    }

    [Fact]
    public void ATremblingPartStaysNearItsPlaceUntilItsTimeIsUp()
    {
        var part = Root.Part("Part");
        part.With(new RandomRectPos { randomOffests = new Vector2(5, 0), frequency = 0 });
        part.With(new DisableMe { disableTimer = 2 });

        Host.Run(1.9f);
        Assert.True(part.Owner.ActiveSelf);
        // The lower bound shows that the part has really moved, the upper one that it keeps within
        // its offset of 5.
        Assert.InRange(MathF.Abs(part.AnchoredPosition.X), 0.001f, 5);
        Host.Run(0.2f);
        Assert.False(part.Owner.ActiveSelf);
    }

    [Fact]
    public void ADropdownUnfoldsAndReportsTheRowThatIsTapped()
    {
        var dropdown = Root.Dropdown();
        dropdown.Options.AddRange(["Garden", "Kitchen"]);
        dropdown.Changed = index => Done.Add(dropdown.Options[index]);

        Host.Tap(Middle);
        // The rows are looked up after the first tap has unfolded the panel; index 1 is the second
        // row.
        Host.Tap(dropdown.Panel.GetAllInChildren<Button>()[1].Rect.ScreenCenter);

        Assert.Equal(["Kitchen"], Done);
        Assert.Equal("Kitchen", dropdown.Caption.Text);
        Assert.False(dropdown.Panel.ActiveSelf);
    }

    [Fact]
    public void TheTextAuditNamesOverflowsSqueezedLinesCutTextsAndRawKeysButOnlyOnShow()
    {
        Root.Caption("Fine");
        Root.Caption("{Forgotten}");
        Root.Caption("Far too long for its box").Wide(100);
        Root.Caption("{Hidden}").Hidden();
        Root.Caption("Squeezed onto two lines").Wide(300);
        // The line break is in the text itself, so two lines are what was asked for and no problem
        // is reported, unlike the caption above that wraps by itself.
        Root.Caption("Broken on purpose\nonto two lines").Wide(300);
        // Its centre is 60 from the right edge, so a caption wider than 120 runs out of the
        // picture.
        Root.Caption("Half off the picture").At((Screen.Width / 2) - 60, 0);

        // Seven captions give four problems in the order of creation. Assert.Collection also
        // checks the count, so a report on the fine, the hidden or the deliberately broken one
        // would fail.
        Assert.Collection(
            Workbench.TextAudit.Problems(),
            problem => Assert.Contains("raw key", problem),
            problem => Assert.Contains("overflows", problem),
            problem => Assert.Contains("wraps to 2 lines in a box of 300x70 made for 1", problem),
            problem => Assert.Contains("runs off the edge", problem));
    }
}
