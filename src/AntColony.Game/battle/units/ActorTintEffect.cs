namespace AntColony.Battle;

/// <summary>The pink flash of a hurt enemy.</summary>
public sealed class ActorTintEffect : Component
{
    private readonly Color _initColor = Color.White;
    private List<Model> _renderers = [];
    private bool _doingEffect;
    private bool _isReturning;
    private float _elapsedTime;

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
            _isReturning = false;
        }
    }

    protected override void OnFirstFrame() => _renderers = Owner.GetAllInChildren<Model>();

    protected override void OnFrame()
    {
        if (!_doingEffect)
        {
            return;
        }

        // The flash runs at twice the frame time, so each way takes a quarter of the effect time.
        _elapsedTime += Time.Delta;
        float progress = Math.Clamp(_elapsedTime * 2 / effectTime, 0, 1);
        Tint(Color.Lerp(_initColor, targetColor, _isReturning ? 1 - progress : progress));
        _elapsedTime += Time.Delta;
        if (_elapsedTime < effectTime / 2)
        {
            return;
        }

        _elapsedTime = 0;
        _doingEffect = !_isReturning;
        _isReturning = true;
    }

    private void Tint(Color color)
    {
        foreach (var model in _renderers)
        {
            model.Tint = color;
        }
    }
}
