namespace AntColony.Battle;

// The soldiers the player owns, as the card bar and the preview see them.
public sealed partial class PlayerManager
{
    public const int HIGH_MAX_COUNT = 3;
    public const int MEDIUM_MAX_COUNT = 3;

    private readonly PreviewSoldiers preview = new();

    /// <summary>The level that a soldier without a row is ranked at, the one its values read as.</summary>
    private const float RowlessLevel = 1;

    /// <summary>Every owned soldier id, highest level first; one that the tables do not know is among them.</summary>
    public List<int> battleSoldiers { get; } = [];

    public List<int> highPowerList { get; } = [];

    public List<int> mediumPowerList { get; } = [];

    public List<int> lowPowerList { get; } = [];

    public void SetupSoldiers()
    {
        battleSoldiers.AddRange(PairEntry.ReadAll(LocalData.Instance.pListPureAnts)
            .Where(owned => owned.Value > 0)
            .Select(owned => owned.Key)
            .Distinct()
            .OrderByDescending(LevelOf));
        highPowerList.AddRange(battleSoldiers.Take(HIGH_MAX_COUNT));
        mediumPowerList.AddRange(battleSoldiers.Skip(HIGH_MAX_COUNT).Take(MEDIUM_MAX_COUNT));
        lowPowerList.AddRange(battleSoldiers.Skip(HIGH_MAX_COUNT + MEDIUM_MAX_COUNT));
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
        ClearSoldiers();
        SetupSoldiers();
        GenerateShowPointPlayer(false);
    }

    /// <summary>An owned id that no row has would leave the ranking without a level to compare.</summary>
    private static float LevelOf(int soldierId) =>
        SoldierAtbManager.GetSoldierAtb(soldierId)?.GetBasicProperty(SoldierAtb.ESoldierProperty.SoldierLv) ?? RowlessLevel;

    private void ClearSoldiers()
    {
        battleSoldiers.Clear();
        highPowerList.Clear();
        mediumPowerList.Clear();
        lowPowerList.Clear();
    }
}
