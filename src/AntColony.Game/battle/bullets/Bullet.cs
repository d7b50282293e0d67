namespace AntColony.Battle;

/// <summary>A pooled missile.</summary>
public sealed class Bullet : Entity
{
    private List<Trail> trails = [];
    private List<Emitter> emitters = [];

    /// <summary>The bullet row that first asked for this model.</summary>
    public int id { get; set; }

    /// <summary>Changes whenever the bullet goes back to its pool, which tells a flight that it is no longer its own.</summary>
    public int LoanNumber { get; set; }

    public BoxVolume? Box { get; private set; }

    public void Restart()
    {
        trails.ForEach(trail => trail.Clear());
        emitters.ForEach(emitter => emitter.Restart());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Box = Owner.Get<BoxVolume>();
        trails = Owner.GetAllInChildren<Trail>();
        emitters = Owner.GetAllInChildren<Emitter>();
    }
}
