/*
 * Fills the content text anew before each entry, using the translated file's contents.
 */
namespace QEL.Gui;

/// <summary>Shows the terms of use.</summary>
public class EulaDialog : Dialog
{
    public const string ContentPart = "EulaContent";

    public override void BeforeEnter() => SetText(ContentPart, "\n" + TextUtils.GetTranslatedFileContents("Text/Eula", "\n"));
}
