namespace AntColony.Battle;

/// <summary>The table of model footprints, read once per run.</summary>
public static class BattleStaticConfig
{
    public const string FootprintsPath = "Data/VariantPrefabData/VariantPrefabData.json";

    private static VariantSizeConfig? _variantSizeConfig;

    /// <summary>Makes the table available, then runs the action.</summary>
    public static void LoadVariantPrefabSizeConfig(Action action)
    {
        if (_variantSizeConfig is not null)
        {
            action();
            return;
        }

        LoaderMgr.Load<TextFile>(FootprintsPath, true, file =>
        {
            _variantSizeConfig = Parse<VariantSizeConfig>(FootprintsPath, file);
            LoaderMgr.ReleaseAsset(FootprintsPath);
            action();
        });
    }

    public static VariantSizeData? GetVariantPrefabSizeData(string assetPath)
    {
        foreach (var record in _variantSizeConfig?.datas ?? [])
        {
            if (record.path == assetPath)
            {
                return record;
            }
        }

        return null;
    }

    /// <summary>Reads one of the battle's data files; null, and an error in the log, when it is missing or damaged.</summary>
    internal static T? Parse<T>(string name, TextFile? file)
        where T : class
    {
        try
        {
            return FieldJson.Read<T>(file?.Text ?? throw new InvalidDataException("The file is missing."));
        }
        catch (InvalidDataException problem)
        {
            Log.Error($"{name} cannot be read. {problem.Message}");
            return null;
        }
    }
}
