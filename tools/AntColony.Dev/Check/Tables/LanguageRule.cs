/*
 * Gathers Chinese texts from three sources, namely string literals in the game's code, text nodes
 * of the YAML templates and chosen table columns, and looks each one up among the LanguageCfg
 * rows. The rows are checked too, for repeated sources and for faults in their four languages.
 * Check joins the three kinds of fault in one array. Each source yields pairs of place and text,
 * so one filter serves them all. Nothing is kept between runs except what TableSet caches.
 */
using System.Text.RegularExpressions;
using static AntColony.Dev.Check.Column;

namespace AntColony.Dev.Check;

/// <summary>Every Chinese text in the code, the layouts and the tables has a row, and every row has all four languages.</summary>
public sealed partial class LanguageRule : IContentRule
{
    /// <summary>
    /// Folders whose YAML files LayoutTexts searches; a template in a folder that is not named here
    /// is not searched for texts.
    /// </summary>
    private static readonly string[] TemplateFolders = ["views", "scenes", "models", "effects"];

    public IEnumerable<string> Check(CheckContext context)
    {
        LanguageCfg[] rows = TableSet.Rows<LanguageCfg>();
        // Keys go through SourceOf both here and in the count of repeated rows, so two rows whose
        // zh differs but gives the same source count as one text. The texts in use are compared
        // with these keys exactly as they stand.
        HashSet<string> known = [.. rows.Select(row => LanguageCfgReader.SourceOf(row.zh))];
        // A text without a row is reported once, at the first place that uses it, with code before
        // layouts and layouts before tables. The other uses of it are dropped by DistinctBy, so
        // they appear in no message.
        return
        [
            .. rows.CountBy(row => LanguageCfgReader.SourceOf(row.zh)).Where(text => text.Value > 1)
                .Select(text => $"\"{text.Key}\" has several rows"),
            .. rows.SelectMany(row => FaultsOf(row).Select(fault => $"row {row.id} \"{row.zh}\" {fault}")),
            .. CodeTexts().Concat(LayoutTexts()).Concat(TableTexts().SelectMany(column => column.Texts))
                .Where(use => NeedsRow(use.Text) && !known.Contains(use.Text))
                .DistinctBy(use => use.Text)
                .Select(use => $"{use.Place}: \"{use.Text}\" has no row"),
        ];
    }

    /// <summary>The columns that the player reads.</summary>
    private static Column[] TableTexts() =>
    [
        Of<chapterCfg>(r => r.nameStr),
        Of<ItemCfg>(r => r.nameStr),
        Of<SoldierCfg>(r => (r.nameStr, r.desc, r.buffDesc, r.buffNumDesc)),
        Of<SoldierTypeCfg>(r => r.name),
        Of<BuffCfg>(r => r.desc),
        Of<BattleSkillCfg>(r => (r.Name, r.QualityName)),
        Of<BattleSkillUpCfg>(r => (r.Content, r.ContentNum)),
        Of<RogueLikeCfg>(r => (r.Name, r.Info, r.InfoNum)),
        Of<PetCfg>(r => (r.name, r.ShopDes)),
        Of<AdvancedWorkerAntsCfg>(r => (r.nameStr, r.desc)),
        Of<TransportCfg>(r => r.nameStr),
        Of<ShopBoxCfg>(r => r.ShopName),
        Of<ShopCfg>(r => (r.ShopName, r.ShopInfo, r.OPrice, r.NPrice)),
        Of<FirstChargeCfg>(r => r.NPrice),
        Of<NoviceCfg>(r => r.Contents),
        Of<StoryTipCfg>(r => r.TxtContent),
        Of<StaticTipCfg>(r => r.Content),
    ];

    /// <summary>
    /// Yields at most one fault for each language, because the tests form a chain: an empty text is
    /// not tested for placeholders, and one with wrong placeholders is not tested for leftover
    /// Chinese.
    /// </summary>
    private static IEnumerable<string> FaultsOf(LanguageCfg row)
    {
        foreach ((string language, string text) in new[] { ("zh", row.zh), ("en", row.en), ("ja", row.ja), ("ko", row.ko) })
        {
            if (string.IsNullOrWhiteSpace(text))
            {
                yield return $"lacks {language}";
            }
            else if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(row.zh)))
            {
                // The zh text is the standard, so zh itself cannot fail here. If zh holds {0} and
                // {1} and en holds only {0}, the sets differ and en is reported.
                yield return $"has other placeholders in {language}";
            }
            else if (language is "en" or "ko" && Chinese().IsMatch(text) && !IsLanguageName(text))
            {
                // Japanese is left out because its kanji match the same character range as
                // Chinese, so a correct ja text would be reported.
                yield return $"has Chinese left in {language}";
            }
        }
    }

    /// <summary>The settings name every language in its own script.</summary>
    private static bool IsLanguageName(string text) => text is "简体中文" or "日本語";

    /// <summary>What is shown before the table has loaded is written in all languages at once, Korean among them.</summary>
    private static bool NeedsRow(string text) => Chinese().IsMatch(text) && !Regex.IsMatch(text, @"\p{IsHangulSyllables}");

    /// <summary>
    /// A set ignores order and repetition, so a translation may move a placeholder or use it twice.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Works line by line, so a literal is found only if it opens and closes on one line. A line
    /// that NeverShown matches is dropped whole, with all its literals. Literals marked $ or @ are
    /// skipped, and the rest are unescaped so that they compare with the table as the running game
    /// would hold them.
    /// </summary>
    private static IEnumerable<(string Place, string Text)> CodeTexts() =>
        from line in GameSource.Lines
        where Chinese().IsMatch(line.Line) && !NeverShown().IsMatch(line.Line)
        from literal in Literal().Matches(line.Line)
        where !literal.Groups["computed"].Success
        select (line.Place, Regex.Unescape(literal.Groups["text"].Value));

    private static IEnumerable<(string Place, string Text)> LayoutTexts() =>
        TemplateFolders.SelectMany(folder => ContentFiles.List(folder, "*.yaml"))
            .Select(ContentFiles.ReadData).SelectMany(TextsOf);

    /// <summary>
    /// Walks a node down to its text leaves. For a map only the values are followed, so Chinese in
    /// a key is not collected.
    /// </summary>
    private static IEnumerable<(string Place, string Text)> TextsOf(DataNode node) => node.IsText ? [($"{node}", node.Text)]
        : node.IsList ? node.Items.SelectMany(TextsOf)
        : node.Entries.SelectMany(entry => TextsOf(entry.Value));

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    /// <summary>
    /// Stops before the closing brace, so {0} and {0:N1} both give "{0" and count as the same
    /// placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The text part takes an escaped character as a pair, so \" does not end the literal. The
    /// space before the closing quotes keeps the pattern's last quote apart from them, and
    /// IgnorePatternWhitespace keeps it out of the match.
    /// </summary>
    [GeneratedRegex("""(?<computed>[$@])?"(?<text>(?:[^"\\]|\\.)*)" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Literal();

    /// <summary>A line that logs or reports its text, or that ends in the comment "not shown".</summary>
    [GeneratedRegex(@"\b(Log|Logger|TraceLog)\.|SendEvent|Exception\(|// not shown")]
    private static partial Regex NeverShown();
}
