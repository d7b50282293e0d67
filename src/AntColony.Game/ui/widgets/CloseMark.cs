namespace AntColony.UI;

/// <summary>
/// Marks a close button. Of the views shown at once only the topmost that has one shows its own: a popup's close would
/// otherwise stand beside the dimmed one of the screen beneath, and either could be taken for the other.
/// </summary>
public sealed class CloseMark : Component
{
    private UiGroup? mGroup;

    /// <summary>Shows only the close buttons of the topmost of <paramref name="views"/> that has any.</summary>
    public static void ShowTopmostOnly(IEnumerable<UIBoxBase> views)
    {
        var covered = false;
        foreach (var view in views.OrderByDescending(view => view.pSortingOrder))
        {
            var marks = view.Owner.GetAllInChildren<CloseMark>(includeInactive: true);
            foreach (var mark in marks)
            {
                mark.SetCovered(covered);
            }

            covered |= marks.Count > 0;
        }
    }

    /// <summary>Takes the button out of sight and out of the pointer's way, leaving whether it is shown to its view.</summary>
    private void SetCovered(bool covered)
    {
        if (mGroup is null && !covered)
        {
            return;
        }

        mGroup ??= Owner.Add<UiGroup>();
        mGroup.Alpha = covered ? 0 : 1;
        mGroup.BlocksPointer = !covered;
    }
}
