namespace AntColony.Battle;

/// <summary>Draws a drag as a line through the soldiers it placed, which fades once the drag has ended.</summary>
public sealed class LineManager : IManager
{
    public const string PATH = "UI/View/_Unit/Line";

    private const int PoolGrowth = 2;

    private readonly Queue<Polyline> _linePool = [];
    private readonly List<Polyline> _aliveLines = [];
    private SceneObject? _lineContainer;
    private Polyline? _line;

    public void Init() => _lineContainer = new SceneObject("Lines");

    public void StartDraw()
    {
        if (_linePool.Count == 0 && BattleManager.BattleResourceLoader?.LoadResourceSync(PATH) is { } model)
        {
            for (int i = 0; i < PoolGrowth; i++)
            {
                Recycle(model.Spawn(_lineContainer).AddMissingComponent<Polyline>());
            }
        }

        if (_linePool.TryDequeue(out _line))
        {
            _line.Owner.SetActive(true);
        }
    }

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
        for (int i = _aliveLines.Count - 1; i >= 0; i--)
        {
            var line = _aliveLines[i];
            line.Color = line.Color with { A = line.Color.A - dt };
            if (line.Color.A <= 0)
            {
                _aliveLines.RemoveAt(i);
                Recycle(line);
            }
        }
    }

    public void ClearLine()
    {
        EndDraw();
        _aliveLines.ForEach(Recycle);
        _aliveLines.Clear();
    }

    public void Destroy()
    {
        _lineContainer?.Destroy();
        _linePool.Clear();
        _aliveLines.Clear();
        _line = null;
    }

    private void Recycle(Polyline line)
    {
        line.Owner.SetActive(false);
        line.Points.Clear();
        line.Color = line.Color with { A = 1 };
        _linePool.Enqueue(line);
    }
}
