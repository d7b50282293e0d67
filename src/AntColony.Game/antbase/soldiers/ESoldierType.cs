namespace AntColony.Enums;

/// <summary>The soldier classes; the ids of the soldier-type table.</summary>
public enum ESoldierType
{
    BaseAnt = 1,
    FarAnt,
    CloseAnt,
    MachineAnt,
    FlyAnt,
}
