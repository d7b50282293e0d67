using System.Text.RegularExpressions;
using AntColony.Dev.Gallery;

namespace AntColony.Dev.Check;

/// <summary>
/// Every view has a gallery entry and opens without an error, such as a child that its layout lacks, and in every language
/// its texts are translated, fit their boxes and break no Chinese or Japanese word. So do the texts of the speech bubbles.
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

            foreach (var (page, bubbles, texts) in SpokenTexts().Where(spoken => context.WantsView(spoken.Page)))
            {
                var entry = tour.Entries.First(entry => entry.View.Name == page);
                tour.Visit(entry, view =>
                    faults.AddRange(BubbleFaults(view.Owner.Expect(bubbles).Expect<SpeechBubbles>(), texts, language)));
            }
        }

        return faults;
    }

    /// <summary>The page that shows each table's bubbles, where they are, and the texts with their bubble and position.</summary>
    private static (string Page, string Bubbles, (int Type, float[] At, float[] TextAt, string Text)[] Texts)[] SpokenTexts() =>
    [
        (nameof(GuideView), "ObjUnLock/ObjBubble", [.. ConfigData.novice.novice
            .SelectMany(step => step.Contents.Select(text => (step.BubbleType, step.BubblePos, step.TxtPos, text)))]),
        (nameof(StoryTipView), "Content/ObjBubble", [.. ConfigData.storytip.storytip
            .Select(tip => (tip.BubbleType, tip.BubblePos, tip.TxtPos, tip.TxtContent))]),
    ];

    private static IEnumerable<string> BubbleFaults(
        SpeechBubbles bubbles, (int Type, float[] At, float[] TextAt, string Text)[] texts, string language)
    {
        foreach (var (type, at, textAt, text) in texts)
        {
            bubbles.Place(type, at, textAt);
            bubbles.Say(text);
            var label = bubbles.Owner.Expect($"{type}/Text").Expect<UiLabel>();
            if (!label.Fits)
            {
                yield return $"bubble {type}: \"{Shown(label)}\" does not fit its box ({language})";
            }
            else if (label.BreaksWord)
            {
                yield return $"bubble {type}: \"{Shown(label)}\" breaks inside a word ({language})";
            }
        }
    }

    /// <summary>A text as its lines part it, and with its word breaks shown.</summary>
    private static string Shown(UiLabel label) => label.Text.Replace(LanguageCfg.WordBreak, "·");

    private static IEnumerable<string> TextFaults(UIBoxBase view, string language)
    {
        foreach (var label in view.Owner.GetAllInChildren<UiLabel>(includeInactive: true))
        {
            var place = view.pPageName + label.Owner.Path[view.Owner.Path.Length..];
            if (label.Owner.IsActive && !label.Fits)
            {
                yield return $"{place}: \"{label.Text}\" does not fit its box ({language})";
            }
            else if (label.Owner.IsActive && label.BreaksWord)
            {
                yield return $"{place}: \"{Shown(label)}\" breaks inside a word ({language})";
            }

            if (label.Owner.IsActive && label.Text.Trim().Length == 0
                && label.Owner.Get<UIText>()?.SourceText is { Length: > 0 } source)
            {
                yield return $"{place}: \"{source}\" shows nothing ({language})";
            }

            if (language != "zh" && IsUntranslated(label, language))
            {
                yield return $"{place}: \"{label.Text}\" is not translated ({language})";
            }
        }
    }

    /// <summary>
    /// Chinese characters in English or Korean, or without a kana in Japanese, are the source text showing through.
    /// A label that has not been shown yet still holds its source text, and a row may keep a text as it is on purpose.
    /// </summary>
    private static bool IsUntranslated(UiLabel label, string language)
    {
        var row = ConfigData.language.GetById(label.Owner.Get<UIText>()?.SourceText ?? label.Text);
        var isProvidedFor = row is not null && (!label.Owner.IsActive || Formats(TextIn(row, language), label.Text))
            || (language != "en" && ConfigData.language.language.Any(other => TextIn(other, language) == label.Text));
        var ownScript = language switch
        {
            "ja" => Kana(),
            "ko" => Hangul(),
            _ => Kana(),
        };
        return Chinese().IsMatch(label.Text) && !ownScript.IsMatch(label.Text) && !isProvidedFor;
    }

    /// <summary>Whether a text is a translation with its arguments formatted in.</summary>
    private static bool Formats(string translation, string text) =>
        translation == text
        || Regex.IsMatch(text, "^" + Argument().Replace(Regex.Escape(translation), "(.*)") + "$", RegexOptions.Singleline);

    private static string TextIn(LanguageCfg row, string language) => language switch
    {
        "ja" => row.ja,
        "ko" => row.ko,
        _ => row.en,
    };

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    [GeneratedRegex(@"[\p{IsHiragana}\p{IsKatakana}]")]
    private static partial Regex Kana();

    [GeneratedRegex(@"\\\{\d+(:[^}]*)?}")]
    private static partial Regex Argument();

    [GeneratedRegex(@"\p{IsHangulSyllables}")]
    private static partial Regex Hangul();
}
