/*
 * Builds the one generic message box with two alternative layouts, plain and with an image, side
 * by side in the same board. Texts and button labels are left empty here; GenericMsgBox finds the
 * parts by name, which is the layout's name followed by a suffix.
 */
using static QEL.Gui.GenericMsgBox;

namespace Vorpa.Authoring;

/// <summary>The standard message box: a board that grows with its text, and the cat looking over its edge.</summary>
public static class MessageBox
{
    private const float Width = 920;
    private const float TextWidth = 780;
    private const float ButtonWidth = 384;
    private const float ButtonHeight = 150;

    public static void AddTo(SceneObject dialogs)
    {
        var box = dialogs.Dialog(ElementNames.GenericMsgBox, new GenericMsgBox { promptSoundAllowed = true });
        // No height is given, so the board takes that of its content plus 96 above and 70 below.
        var board = box.Window(null, Width).Hugging(new Padding(0, 96, 0, 70));

        AddLayer(box, board, NORMAL);
        // The icon is added last but moved to the front of the column, above the header. It bears
        // the layout's own name.
        AddLayer(box, board, IMAGE_LAYER).Icon(size: 190).Named(IMAGE_LAYER).Owner.SiblingIndex = 0;

        board.PeekingCat().Pinned(Align.TopLeft, 200).Named(CatLeftPart);
        board.PeekingCat().Pinned(Align.Top).Named(CatCenterPart);
        board.DialogCross().Named(CloseButtonPart);
    }

    private static ColumnLayout AddLayer(GenericMsgBox box, Image board, string layer)
    {
        var column = board.Column(spacing: 28);
        column.ChildHeight = ChildSizing.Preferred;
        column.Rect.Named(layer);
        column.Title(size: 76).Wide(TextWidth).Colored(Palette.Gold).Named(layer + HEADER);
        column.Paragraph(size: 52).Wide(TextWidth).Named(layer + BODY);

        var buttons = column.Row();
        buttons.Padding = new Padding(0, 24, 0, 0);
        // The slot has a fixed size of its own, so its room in the row does not depend on the
        // button inside.
        var cancelSlot = buttons.Part("CancelSlot").Sized(ButtonWidth, ButtonHeight);
        // Button and label get the same name, so that both can be found under it.
        cancelSlot.Button("", Tint.Blue, box.Cancel, ButtonWidth, ButtonHeight).Named(layer + CANCEL).ItsText().Named(layer + CANCEL);
        buttons.Button("", Tint.Green, box.Next, ButtonWidth, ButtonHeight).Named(layer + NEXT).ItsText().Named(layer + NEXT);
        return column;
    }

    private static UiRect PeekingCat(this Image board)
    {
        var cat = board.Part("Cat");
        cat.Icon("cat/icon", 270).At(0, 84).Rocking(3, 3);
        cat.Icon("cat/paw", 72).At(-104, -8);
        cat.Icon("cat/paw", 72).At(104, -8);
        return cat;
    }
}
