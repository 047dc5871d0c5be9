/*
 * Works out which neighbours the arrow keys lead to from each control and writes them into its
 * Navigation. Index functions do the arithmetic on a list read row by row, and the SetButtons
 * overloads end in the one that filters the list and assigns the links. The links are a snapshot,
 * so SetButtons has to run again after controls are shown, hidden or reordered. The component also
 * moves the selection and can remember it.
 */
namespace QEL.Gui;

/// <summary>Links controls for the arrow keys, as a column, a row or a grid that wraps around at its edges.</summary>
public sealed class UINavigation : Component
{
    /// <summary>In place of a number of columns: all controls form one line.</summary>
    public const int SingleLine = -1;

    public SceneObject? firstSelectedObject;
    public NavigationMode navigationMode;
    public List<Control> selectablesList = [];
    public SceneObject? lastSelectedButton;

    /// <summary>Which of a control's four links are set.</summary>
    public enum NavigationMode
    {
        Vertical,
        Horizontal,
        Grid,
    }

    public static int GetUpSelectable(int index, int count, int columns)
    {
        if (columns == SingleLine)
        {
            return MathUtils.mod(index - 1, count);
        }

        // From the top row this wraps to the lowest control of the same column, which may lie
        // above a short last row. With 8 controls in 3 columns, index 1 goes to 1 + 6 / 3 * 3 = 7,
        // but index 2 to 2 + 5 / 3 * 3 = 5.
        return index >= columns ? index - columns : index + (count - 1 - index) / columns * columns;
    }

    public static int GetDownSelectable(int index, int count, int columns)
    {
        if (columns == SingleLine)
        {
            return (index + 1) % count;
        }

        // Past the end, the remainder is the column's top control: with 8 controls in 3 columns,
        // index 5 goes to 2.
        return index + columns < count ? index + columns : index % columns;
    }

    public static int GetLeftSelectable(int index, int count, int columns) => StepInRow(index, count, columns, -1);

    public static int GetRightSelectable(int index, int count, int columns) => StepInRow(index, count, columns, 1);

    /// <summary>
    /// Null keeps the present selection, so an empty list or selectObject false changes nothing;
    /// clearing it takes DeselectObject.
    /// </summary>
    public void SetObjectSelected(SceneObject? selected = null) => Selection.Current = selected ?? Selection.Current;

    public void DeselectObject() => Selection.Current = null;

    public void SaveSelectedObject(bool deselect, bool saveNotListed)
    {
        var selected = Selection.Current;
        // A selection outside the list replaces the remembered one with null, unless saveNotListed
        // is set.
        lastSelectedButton = saveNotListed || selectablesList.Exists(control => control.Owner == selected) ? selected : null;
        if (deselect)
        {
            DeselectObject();
        }
    }

    public void SetButtons() => SetButtons(selectablesList, navigationMode);

    public void SetButtons(List<Control> selectables, SceneObject? objectToSelect = null)
    {
        SetObjectSelected(objectToSelect ?? selectables.FirstOrDefault()?.Owner);
        SetButtons(selectables, navigationMode);
    }

    public void SetButtons(List<Control> selectables, int columns, bool selectObject)
    {
        SetObjectSelected(selectObject ? selectables.FirstOrDefault()?.Owner : null);
        SetButtons(selectables, navigationMode, columns);
    }

    /// <summary>Links the controls; the hidden ones too if <paramref name="setInactive"/>.</summary>
    public void SetButtons(List<Control> selectables, NavigationMode navigationMode, int columns = SingleLine, bool setInactive = false)
    {
        // Positions are counted after this filter, so a hidden control leaves no gap in the grid.
        var controls = selectables.FindAll(control => setInactive || control.Owner.IsActive);
        var count = controls.Count;
        foreach (var (i, control) in controls.Index())
        {
            if (navigationMode != NavigationMode.Horizontal)
            {
                // Copying with the two new links keeps the other direction as it was, which lets
                // Grid pass through both blocks.
                control.Navigation = control.Navigation with
                {
                    Up = controls[GetUpSelectable(i, count, columns)],
                    Down = controls[GetDownSelectable(i, count, columns)],
                };
            }

            if (navigationMode != NavigationMode.Vertical)
            {
                control.Navigation = control.Navigation with
                {
                    Left = controls[GetLeftSelectable(i, count, columns)],
                    Right = controls[GetRightSelectable(i, count, columns)],
                };
            }
        }
    }

    private static int StepInRow(int index, int count, int columns, int step)
    {
        var width = columns == SingleLine ? count : columns;
        var rowStart = index - index % width;
        // The last row may be short, so its own length decides the wrap. With 8 controls in 3
        // columns, right of index 7 has row start 6 and length 2, which leads back to 6.
        return rowStart + MathUtils.mod(index - rowStart + step, Math.Min(width, count - rowStart));
    }
}
