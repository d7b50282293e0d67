/*
 * Turns template YAML into a tree of blueprints. Apply does the work for one object: it declares
 * parameters, lays the includes down, copies a sibling if asked, then sets the object's own
 * entries, each step over the one before. ApplyChild and ApplyIncludes call back into Apply, for a
 * child or for an included source, and Open finds the node that a reference names.
 */
namespace AntColony.Engine.Content;

/// <summary>Resolves a template's YAML into blueprints: includes first, then likeness, then its own values.</summary>
internal static class TemplateExpander
{
    /// <summary>
    /// Counts includes nested in one another, not children. A file that includes itself reaches the
    /// limit and gets an error instead of endless recursion.
    /// </summary>
    private const int DeepestInclude = 24;

    /// <param name="reference">A content path without ".yaml"; "file#Name" picks one child of a library file.</param>
    public static Blueprint Expand(string reference)
    {
        var (source, scope) = Open(reference, null);
        return Expand(source, scope);
    }

    public static Blueprint Expand(DataNode source, TemplateScope scope)
    {
        var blueprint = new Blueprint(source);
        // The root has no parent, so a "like" on it finds no sibling and is refused.
        Apply(blueprint, null, source, scope, null, 0);
        return blueprint;
    }

    private static void Apply(
        Blueprint target, Blueprint? parent, DataNode node, TemplateScope outer, DataNode? arguments, int depth)
    {
        // Declared before anything else, because the includes, "like" and the values below are all
        // substituted from this scope.
        var scope = outer.Declare(node["params"], arguments);
        ApplyIncludes(target, node, scope, depth);
        if (node["like"] is { } like)
        {
            // Only siblings already in the parent can be found, and they are copied as they stand
            // now. The target itself was added before this call, so naming itself has to be ruled
            // out.
            var sibling = parent?.Children.GetValueOrDefault(scope.Substitute(like).Text);
            target.Absorb(sibling is not null && sibling != target
                ? sibling
                : throw like.Error($"no earlier sibling is called '{like.Text}'"));
        }

        foreach (var (key, value) in node.Entries)
        {
            if (key.StartsWith('/'))
            {
                ApplyChild(target, scope.Spell(key[1..], value), value, scope, depth);
            }
            else if (key is not ("params" or "include" or "with" or "like"))
            {
                // Values are substituted here, but a child's map is passed on untouched, since it
                // may declare parameters of its own.
                target.Set(key, scope.Substitute(value));
            }
        }
    }

    private static void ApplyChild(Blueprint target, string path, DataNode node, TemplateScope scope, int depth)
    {
        var names = path.Split('/');
        // For "/Body/Head", Body must exist already; only the last name may be new.
        var parent = names[..^1].Aggregate(target, (above, name) =>
            above.Children.GetValueOrDefault(name) ?? throw node.Error($"there is no child '{name}' on the way to '{path}'"));
        // A bare text is substituted early, because a parameter may turn it into "none" or into
        // the path to include.
        var body = node.IsText ? scope.Substitute(node) : node;
        if (body is { IsText: true, Text: "none" })
        {
            // Takes away a child that an include or a sibling brought in; nothing happens if it is
            // not there.
            parent.Children.Remove(names[^1]);
            return;
        }

        // A bare text is short for an include.
        var included = body.IsText ? body.WithEntries([("include", body)]) : body;
        // Child returns an existing blueprint of that name, so this body is laid over what an
        // include already put there.
        Apply(parent.Child(names[^1], node), parent, included, scope, null, depth);
    }

    private static void ApplyIncludes(Blueprint target, DataNode node, TemplateScope scope, int depth)
    {
        // The arguments are worked out in the scope of the including node, before the included one
        // declares its parameters.
        var arguments = node["with"] is { } given ? scope.Substitute(given) : null;
        var includes = node["include"] is { } named ? scope.Substitute(named) : null;
        // Starts with every argument name; each include strikes out those it declares. A name that
        // none of them knows, such as a misspelt one, remains and is reported.
        var unused = (arguments?.Entries ?? []).Select(entry => entry.Key).ToHashSet();
        foreach (var include in includes is { IsText: true } ? [includes] : includes?.Items ?? [])
        {
            // Lets a parameter switch an include off.
            if (include.Text == "none")
            {
                continue;
            }

            var (source, library) = depth < DeepestInclude
                ? Open(include.Text, include)
                : throw include.Error("this includes itself");
            unused.ExceptWith((source["params"]?.Entries ?? []).Select(entry => entry.Key));
            // Each include in a list gets the same arguments, and later ones are laid over earlier
            // ones.
            Apply(target, null, source, library, arguments, depth + 1);
        }

        if (unused.Count > 0)
        {
            throw arguments!.Error($"what is included here has no parameter '{unused.First()}'");
        }
    }

    /// <summary>
    /// Finds a referenced node. "#Name" alone stays in the same file; a library's own parameters act as constants.
    /// </summary>
    private static (DataNode Source, TemplateScope Scope) Open(string reference, DataNode? from)
    {
        // "lib#Door" splits into "lib" and "Door"; "#Door" has an empty first part and so uses the
        // file of the referring node.
        var parts = reference.Split('#', 2);
        var file = parts[0].Length == 0 && from is not null ? from.File : parts[0] + ".yaml";
        // Checked here so that the error points at the reference; without a referring node,
        // ReadData reports the missing file.
        if (from is not null && !ContentFiles.Exists(file))
        {
            throw from.Error($"there is no file '{file}'");
        }

        var root = ContentFiles.ReadData(file);
        // A whole file starts from an empty scope. A part is stored in the library's root as a
        // child, hence the "/" before its name.
        return parts.Length == 1
            ? (root, TemplateScope.Empty)
            : (root["/" + parts[1]] ?? throw (from ?? root).Error($"'{file}' has no '{parts[1]}'"),
                TemplateScope.Empty.Declare(root["params"], null));
    }
}
