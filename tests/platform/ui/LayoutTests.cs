/*
 * Checks anchors, layout groups and allocation on the 1080 by 1920 canvas that CanvasTest sets up.
 * The tests build a tree of boxes, let Layout.Rebuild or a host step arrange it, and compare areas
 * in canvas units, with y pointing up. Groups are centred on the canvas, so a change of their size
 * moves both edges.
 */
namespace Vorpa.Platform.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void AnchoredRectanglesFollowAResizedWindow()
    {
        var page = Root.Child("page");
        page.Rect().Stretch(new Padding(10, 20, 30, 40));
        var corner = Box(page, 100, 50).Rect();
        corner.SetAnchors(Vector2.One, Vector2.One);
        corner.Pivot = Vector2.One;
        Assert.Equal(new Rect(950, 1850, 100, 50), AreaOf(corner.Owner));

        // The canvas stays 1080 wide, so its height becomes 800 * 1080 / 600 = 1440; less 20 and
        // 40 of padding, the page is 1380 high.
        Host.Send(InputEvent.Resized(new Vector2(600, 800)));
        Host.Step();

        Assert.Equal(new Rect(10, 40, 1040, 1380), AreaOf(page));
        Assert.Equal(new Rect(950, 1370, 100, 50), AreaOf(corner.Owner));
    }

    [Fact]
    public void AColumnHugsItsActiveChildrenThroughNestedGroups()
    {
        var column = Box(Root, 0, 0);
        column.Add(new ColumnLayout { Spacing = 10, Padding = 5, FitWidth = true, FitHeight = true });
        var top = Box(column, 40, 20);
        Box(column, 500, 500).SetActive(false);
        Box(column, 500, 500).Add(new LayoutItem { Ignored = true });
        var row = Box(column, 0, 0);
        row.Add(new RowLayout { Spacing = 20, FitWidth = true, FitHeight = true });
        Box(row, 50, 30);
        var last = Box(row, 30, 60);

        // The row is 50 + 20 + 30 = 100 wide, so the column is 110 wide with padding and 20 + 10 +
        // 60 + 10 = 100 high. The inactive and the ignored box count for nothing.
        Layout.Rebuild(column.Rect());

        Assert.Equal(new Rect(485, 910, 110, 100), AreaOf(column));
        Assert.Equal(new Rect(520, 985, 40, 20), AreaOf(top));
        Assert.Equal(new Rect(560, 915, 30, 60), AreaOf(last));
    }

    [Fact]
    public void ATightRowSqueezesItsTextAndGrowsWithTheWrappedLines()
    {
        var row = Box(Root, 300, 0);
        row.Add(new RowLayout { ChildWidth = ChildSizing.Preferred, ChildHeight = ChildSizing.Preferred, FitHeight = true });
        var icon = Box(row, 100, 10);
        var label = Box(row, 0, 0).Add(new Label { Text = "bazooka bazooka bazooka", FontSize = 40, LineHeight = 1 });

        Host.Step();

        Assert.Equal(100, icon.Rect().Width);
        Assert.Equal(200, label.Rect.Width, 0.01f);
        // The icon leaves the label 200, where each word takes a line of 40; width must be settled
        // before height.
        Assert.Equal(120, row.Rect().Height);
    }

    [Fact]
    public void AGridWrapsItsCellsAndLeavesAnAnimatedCellAloneUntilItsSlotMoves()
    {
        var grid = Box(Root, 230, 0);
        grid.Add(new GridLayout { Spacing = new Vector2(10), Alignment = Align.TopLeft, FitHeight = true });
        SceneObject[] cells = [Box(grid, 1, 1), Box(grid, 1, 1), Box(grid, 1, 1)];
        Host.Step();
        // Two cells of 100 with a gap of 10 fit into 230, so the third opens a lower row.
        Assert.Equal(new Rect(425, 855, 100, 100), AreaOf(cells[2]));

        cells[2].Transform.LocalPosition += new Vector2(7, 0);
        Host.Step();
        Assert.Equal(432, AreaOf(cells[2]).X);

        // Moves the last cell to the second slot, which replaces its offset of 7 by the slot's
        // place.
        cells[0].SetActive(false);
        Host.Step();
        Assert.Equal(new Rect(535, 910, 100, 100), AreaOf(cells[2]));
    }

    [Fact]
    public void ASettledInterfaceIsLaidOutAndDrawnWithoutAllocating()
    {
        var view = Box(Root, 600, 600);
        view.Add<Mask>();
        var column = Box(view, 600, 0);
        column.Add(new ColumnLayout { ChildWidth = ChildSizing.Fill, ChildHeight = ChildSizing.Preferred, FitHeight = true });
        view.Add(new ScrollView { Content = column.Rect() });
        Box(column, 0, 80).Add(new Image()).Owner.Add<Button>();
        Box(column, 0, 0).Add(new Label { Text = "Hello <color=red>猫</color>", BestFit = true, Material = new() { OutlineWidth = 0.1f } });
        Tween.Scale(view.Transform, 1.01f, 1).PingPong();
        Host.Send(InputEvent.PointerMove(view.Rect().ScreenCenter));
        var picture = new DrawList();
        // The first run fills buffers and caches, so that the second shows the steady state.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(picture.Commands.IsEmpty);

        void Play()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                Host.Step();
                Host.Engine.Draw(picture);
            }
        }
    }
}
