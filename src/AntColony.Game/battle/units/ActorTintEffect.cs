namespace AntColony.Battle;

/// <summary>The pink flash of a hurt enemy.</summary>
public sealed class ActorTintEffect : Component
{
    private readonly Color _initColor = Color.White;
    private Color _currentColor;
    private List<Model> _renderers = [];
    private bool _doingEffect;
    private float _elapsedTime;

    /// <summary>-1 on the way to the target colour, 1 on the way back.</summary>
    private int _dir = -1;

    [Setting]
    public Color targetColor { get; set; } = new(0.990566f, 0.8176842f, 0.8176842f, 1);

    [Setting]
    public float effectTime { get; set; } = 1;

    /// <summary>Starts a flash, unless one is running.</summary>
    public void DoEffect()
    {
        if (!_doingEffect)
        {
            _doingEffect = true;
            _dir = -1;
        }
    }

    protected override void OnFirstFrame() => _renderers = Owner.GetAllInChildren<Model>();

    protected override void OnFrame()
    {
        if (!_doingEffect)
        {
            return;
        }

        // The time counts twice a frame, so each way takes a quarter of the effect time.
        _elapsedTime += Time.Delta;
        float progress = Math.Clamp(_elapsedTime * 2 / effectTime, 0, 1);
        _currentColor = _dir == -1
            ? Color.Lerp(_initColor, targetColor, progress)
            : Color.Lerp(targetColor, _initColor, progress);
        Tint(_currentColor);
        _elapsedTime += Time.Delta;
        if (_elapsedTime < effectTime * 0.5f)
        {
            return;
        }

        _elapsedTime = 0;
        if (_dir == -1)
        {
            _dir = 1;
        }
        else
        {
            _doingEffect = false;
        }
    }

    private void Tint(Color color)
    {
        foreach (var model in _renderers)
        {
            model.Tint = color;
        }
    }
}
