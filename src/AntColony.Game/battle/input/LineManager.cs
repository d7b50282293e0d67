namespace AntColony.Battle;

/// <summary>Draws a drag as a line through the soldiers it placed, which fades once the drag has ended.</summary>
public sealed class LineManager : IManager
{
    public const string PATH = "UI/View/_Unit/Line";

    private const int PoolGrowth = 2;

    private readonly List<Polyline> _linePool = [];
    private readonly List<Polyline> _aliveLines = [];

    /// <summary>The lines that faded out in this update, pooled at its end.</summary>
    private readonly List<Polyline> _recycleLines = [];
    private SceneObject? _lineContainer;
    private Polyline? _line;

    public void Init() => _lineContainer = new SceneObject("Lines");

    public void StartDraw()
    {
        var model = BattleManager.BattleResourceLoader?.LoadResourceSync(PATH);
        if (_linePool.Count == 0 && model is not null)
        {
            for (int i = 0; i < PoolGrowth; i++)
            {
                var line = model.Spawn(_lineContainer).AddMissingComponent<Polyline>();
                line.Owner.SetActive(false);
                _linePool.Add(line);
            }
        }

        if (_linePool.Count > 0)
        {
            _line = _linePool[0];
            _linePool.RemoveAt(0);
            _line.Owner.SetActive(true);
        }
    }

    /// <summary>A touch that began over a control has no line.</summary>
    public void DrawLine(Vector3 point) => _line?.Points.Add(point);

    public void EndDraw()
    {
        if (_line is not null)
        {
            _aliveLines.Add(_line);
            _line = null;
        }
    }

    public void Update(float dt)
    {
        foreach (var line in _aliveLines)
        {
            float alpha = line.Color.A - dt;
            if (alpha <= 0)
            {
                line.Owner.SetActive(false);
                _recycleLines.Add(line);
                alpha = 0;
            }

            line.Color = line.Color with { A = alpha };
        }

        foreach (var line in _recycleLines)
        {
            _linePool.Add(line);
            _aliveLines.Remove(line);
            line.Color = line.Color with { A = 1 };
            line.Points.Clear();
        }

        _recycleLines.Clear();
    }

    /// <summary>Hides the trails at once; the next update pools them.</summary>
    public void ClearLine()
    {
        EndDraw();
        foreach (var line in _aliveLines)
        {
            line.Color = line.Color with { A = 0 };
            line.Owner.SetActive(false);
        }
    }

    /// <summary>The other lines go with the scene.</summary>
    public void Destroy()
    {
        _linePool.ForEach(line => line.Remove());
        _linePool.Clear();
    }
}
