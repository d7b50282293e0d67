/*
 * Checks the tutorial steps in two passes that add to one list of faults. The first looks at the
 * rows alone, through FormFaults; the second opens the pages in the gallery tour and looks for the
 * controls that the steps point at.
 */
using AntColony.Dev.Gallery;

namespace AntColony.Dev.Check;

/// <summary>Every tutorial step is well formed, and its page has the control that it points at, as a pointer target.</summary>
public sealed class TutorialRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context)
    {
        var tour = ViewTour.Of(context.Game);
        var steps = ConfigData.novice.novice;
        var views = tour.Entries.Select(entry => entry.View.Name).ToHashSet();
        // ToList runs the first pass now and gives the list that the visits below add to.
        var faults = steps.SelectMany(step => FormFaults(step, views).Select(fault => Describe(step, fault))).ToList();
        // Grouping by page lets one visit serve all the steps of that page. Steps without a click
        // target need no visit.
        foreach (var page in steps.Where(step => step.ClickTarget != "").GroupBy(step => step.ViewName))
        {
            // A page without an entry is passed over, because FormFaults has already reported it.
            if (tour.Entries.FirstOrDefault(entry => entry.View.Name == page.Key) is { } entry)
            {
                tour.Visit(entry, view => faults.AddRange(page
                    .Where(step => !IsPointerTarget(view.Owner.Find(step.ClickTarget)))
                    .Select(step => Describe(step, $"{page.Key} has no pointer target \"{step.ClickTarget}\""))));
            }
        }

        return faults;
    }

    private static string Describe(NoviceCfg step, string fault) => $"NoviceCfg {step.id}: {fault}";

    /// <summary>
    /// Accepts null, so a control that Find does not return fails like one that is no target.
    /// </summary>
    private static bool IsPointerTarget(SceneObject? control) =>
        control?.Get<UiHitArea>() is not null || control?.Get<UiVisual>() is { Target: true };

    private static IEnumerable<string> FormFaults(NoviceCfg step, HashSet<string> views)
    {
        // The step's own page and the views that lock it go through the same test.
        foreach (string view in step.LockByView.Prepend(step.ViewName).Where(view => !views.Contains(view)))
        {
            yield return $"there is no view \"{view}\" in the gallery";
        }

        if (step.Trigger.Length != step.TriggerNum.Length || !step.Trigger.All(kind => Enum.IsDefined((GuideTrigger)kind)))
        {
            yield return "each trigger must be a known kind, with one number";
        }

        // Zip stops at the shorter array, so unequal lengths, already reported above, do no harm
        // here.
        var awaited = step.Trigger.Zip(step.TriggerNum).Where(pair => pair.First == (int)GuideTrigger.StepFinished);
        // Except compares with the ids of all steps and drops repeats, so a missing id is named
        // once for each step.
        foreach (int id in awaited.Select(pair => pair.Second).Except(ConfigData.novice.novice.Select(other => other.id)))
        {
            yield return $"it waits for step {id}, which does not exist";
        }

        if (step.Contents.Length > 0 && step.BubbleType is not (1 or 2))
        {
            yield return "its texts need bubble 1 or 2";
        }

        if (step.FingerCorner != "" && step.ClickTarget == "")
        {
            yield return "its finger has no target";
        }
    }
}
