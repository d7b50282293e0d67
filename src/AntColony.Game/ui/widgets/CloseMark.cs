namespace AntColony.UI;

/// <summary>
/// Marks a close button. A popup that dims what lies beneath it shows the only close buttons in sight: its own would
/// otherwise stand beside the dimmed one of the screen beneath, and either could be taken for the other.
/// </summary>
public sealed class CloseMark : Component
{
    private UiGroup? mGroup;

    /// <summary>Puts away the close buttons of the views that lie under the shared mask and a close button above it.</summary>
    public static void ShowOnlyAboveTheMask(IEnumerable<UIBoxBase> views)
    {
        var covered = false;
        foreach (var view in views.OrderByDescending(view => view.pSortingOrder))
        {
            var marks = view.Owner.GetAllInChildren<CloseMark>(includeInactive: true);
            foreach (var mark in marks)
            {
                mark.SetCovered(covered);
            }

            covered |= marks.Count > 0 && IsDimming(view);
        }
    }

    /// <summary>Whether the view dims what lies beneath it, by the shared mask or by a shade of its own.</summary>
    private static bool IsDimming(UIBoxBase view) =>
        view.pMaskType != UIBoxBase.MaskType.None || view.Owner.GetAllInChildren<DimMark>().Count > 0;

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
