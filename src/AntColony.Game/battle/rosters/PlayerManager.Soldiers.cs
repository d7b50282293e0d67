namespace AntColony.Battle;

// The soldiers the player owns, as the card bar and the preview see them.
public sealed partial class PlayerManager
{
    public const int HIGH_MAX_COUNT = 3;
    public const int MEDIUM_MAX_COUNT = 3;

    private readonly PreviewSoldiers preview = new();

    /// <summary>Every owned soldier id, highest level first.</summary>
    public List<int> battleSoldiers { get; private set; } = [];

    public List<int> highPowerList { get; private set; } = [];

    public List<int> mediumPowerList { get; private set; } = [];

    public List<int> lowPowerList { get; private set; } = [];

    public void SetupSoldiers()
    {
        battleSoldiers =
        [
            .. PairEntry.ReadAll(LocalData.Instance.pListPureAnts)
                .Where(owned => owned.Value > 0)
                .Select(owned => ConfigData.soldier.GetById(owned.Key))
                .OfType<SoldierCfg>()
                .Distinct()
                .OrderByDescending(soldier => soldier.lv)
                .Select(soldier => soldier.id),
        ];
        highPowerList = [.. battleSoldiers.Take(HIGH_MAX_COUNT)];
        mediumPowerList = [.. battleSoldiers.Skip(HIGH_MAX_COUNT).Take(MEDIUM_MAX_COUNT)];
        lowPowerList = [.. battleSoldiers.Skip(HIGH_MAX_COUNT + MEDIUM_MAX_COUNT)];
    }

    public void GenerateShowPointPlayer(bool isNewPlayer)
    {
        if (!isNewPlayer)
        {
            preview.Show(highPowerList);
        }
    }

    public void HidePointPlayer() => preview.HideNode();

    public void RemoveShowPointPlayer() => preview.Remove();

    public void ShowPointPlayerStatue(bool value) => preview.SetModelsShown(value);

    private void OnBattleRefresh(object[] args)
    {
        RemoveShowPointPlayer();
        SetupSoldiers();
        GenerateShowPointPlayer(false);
    }
}
