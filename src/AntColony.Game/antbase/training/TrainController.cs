namespace AntColony.AntBase;

/// <summary>The controller of soldier training.</summary>
public sealed class TrainController : MController<TrainModel>;
