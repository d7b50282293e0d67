/*
 * Defines the check command, which runs the content rules and turns their faults into console
 * lines and an exit code. Run selects the content, shares one context among the chosen rules and
 * prints as it goes. FaultsOf runs a single rule and merges the faults it returns with the errors
 * logged meanwhile.
 */
using System.CommandLine;

namespace AntColony.Dev.Check;

/// <summary>Runs every content rule, and fails when any finds a fault.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { HelpName = "NAME", Description = "Only the rules with this in their name" };
        var content =
            new Option<string>("--content") { HelpName = "DIR", Description = "Files that replace the shipped content" };
        var views =
            new Option<string>("--views") { HelpName = "A,B", Description = "Only the views with one of these in their name" };
        var command = new Command("check", "Validate all content") { only, views, content };
        // When --views is given, --only is ignored and the name filter becomes ViewsRule;
        // "Shop,Pet" reaches the context as two filters.
        command.SetAction(parsed => parsed.GetValue(views) is { } names
            ? Run(nameof(ViewsRule), parsed.GetValue(content), names.Split(','))
            : Run(parsed.GetValue(only), parsed.GetValue(content), []));
        return command;
    }

    private static int Run(string? only, string? overlay, string[] views)
    {
        // This comes before any rule runs, since rules also read content directly and not just
        // through the context's game.
        GameSession.UseContent(overlay);
        using var context = new CheckContext(overlay, views);
        var rules = Discovery.All<IContentRule>(only);
        var faults = 0;
        foreach (var rule in rules)
        {
            // A message that a rule gives twice is printed and counted once.
            foreach (var fault in FaultsOf(rule, context).Distinct())
            {
                Console.WriteLine($"{rule.GetType().Name}: {fault}");
                faults++;
            }
        }

        Console.WriteLine($"{rules.Count} rules, {faults} faults");
        // A filter that matches no rule also returns 1, so a mistyped name can't pass as success.
        return faults == 0 && rules.Count > 0 ? 0 : 1;
    }

    private static List<string> FaultsOf(IContentRule rule, CheckContext context)
    {
        var faults = new List<string>();
        // Rules may yield lazily and do their work only inside the loop below, so Record has to be
        // subscribed before it. Unsubscribing afterwards keeps the next rule's errors out of this
        // list.
        Log.Written += Record;
        Log.Guard(() =>
        {
            foreach (var fault in rule.Check(context))
            {
                faults.Add(fault);
            }
        });
        Log.Written -= Record;
        return faults;

        void Record(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Error && !TraceLog.IsTrace(entry))
            {
                faults.Add(entry.ToString());
            }
        }
    }
}
