using System.Text.RegularExpressions;
using AntColony.Dev.Gallery;

namespace AntColony.Dev.Check;

/// <summary>
/// Every view has a gallery entry and opens without an error, such as a child that its layout lacks, and in every language
/// its texts are translated and fit their boxes.
/// </summary>
public sealed partial class ViewsRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context)
    {
        var tour = ViewTour.Of(context.Game);
        var faults = typeof(UIBoxBase).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(UIBoxBase)) && context.WantsView(type.Name))
            .Except(tour.Entries.Select(entry => entry.View))
            .Select(view => $"{view.Name} has no entry in the gallery")
            .ToList();
        foreach (var language in ViewTour.Languages.Keys)
        {
            ViewTour.Speak(language);
            foreach (var entry in tour.Entries.Where(entry => context.WantsView(entry.Name)))
            {
                tour.Visit(entry, view => faults.AddRange(TextFaults(view, language)));
            }
        }

        return faults;
    }

    private static IEnumerable<string> TextFaults(UIBoxBase view, string language)
    {
        foreach (var label in view.Owner.GetAllInChildren<UiLabel>(includeInactive: true))
        {
            var place = view.pPageName + label.Owner.Path[view.Owner.Path.Length..];
            if (label.Owner.IsActive && !label.Fits)
            {
                yield return $"{place}: \"{label.Text}\" does not fit its box ({language})";
            }

            if (language == "en" && IsUntranslated(label))
            {
                yield return $"{place}: \"{label.Text}\" is not translated";
            }
        }
    }

    /// <summary>
    /// A label that has not been shown yet still holds its source text. A row may keep a text Chinese on purpose.
    /// </summary>
    private static bool IsUntranslated(UiLabel label)
    {
        var row = ConfigData.language.GetById(label.Owner.Get<UIText>()?.SourceText ?? label.Text);
        var isProvidedFor = row is not null && (!label.Owner.IsActive || row.en == label.Text);
        return Chinese().IsMatch(label.Text) && !Kana().IsMatch(label.Text) && !isProvidedFor;
    }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    [GeneratedRegex(@"[\p{IsHiragana}\p{IsKatakana}]")]
    private static partial Regex Kana();
}
