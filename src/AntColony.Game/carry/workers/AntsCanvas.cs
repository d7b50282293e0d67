namespace AntColony.Transport;

/// <summary>A worker's chat bubble. It does nothing until it is given a canvas, and no worker is.</summary>
public sealed class AntsCanvas : Component
{
    private TransportAnts? mAnt;

    public WorkSubCanvas? _uiCanvas { get; set; }

    public void InitInfo(TransportAnts ant) => mAnt = ant;

    /// <summary>The bubble shows only when asked to chat.</summary>
    public void NotifyShow()
    {
    }

    public bool CanShowChat() => _uiCanvas is { CanChat: true } && mAnt is { pAntsMove.pIsCave: false };

    public void ShowChat() => _uiCanvas?.ShowChat();

    public void HideChat() => _uiCanvas?.HideChat();

    public void NotifyRelease()
    {
        if (_uiCanvas is not null)
        {
            SubCanvasManager.Instance.Recycle(_uiCanvas);
            _uiCanvas = null;
        }
    }
}
