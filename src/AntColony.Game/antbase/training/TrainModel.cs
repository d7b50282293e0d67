namespace AntColony.AntBase;

/// <summary>Holds nothing itself, but making it builds the soldier statistics that the whole game reads.</summary>
public sealed class TrainModel : BaseModel<TrainModel>
{
    public TrainModel()
    {
        SoldierAtbManager.InitSoldier();
    }
}
