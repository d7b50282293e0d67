/*
 * Carries an overlay through its life: Create hangs it on a node and finds its parts, Show
 * registers it with SubCanvasManager and looks up the camera, and OnUpdate, called by that manager
 * while the overlay is registered, turns it and runs down the chat timers. Subclasses fill in the
 * protected hooks. Create has to precede Show, which hands the camera to the mCanvas found there.
 */
namespace AntColony.UI;

/// <summary>A small canvas that floats over an object of the scene and keeps its forward axis on the camera's focus.</summary>
public class SubCanvas : Component
{
    private const float CameraRetrySeconds = 0.5f;
    private const float ChatCooldown = 15;
    private const float ChatSeconds = 3;

    private UiCanvas mCanvas = null!;
    private Camera? mMainCamera;
    private SceneObject? mTransFocus;
    private float mCheckCamera;
    private bool mIsStatic;
    private float mChatTime;
    private float mHideChatTime;

    /// <summary>The overlay's type name, by which it is reused.</summary>
    public string pSubName { get; set; } = "";

    public bool pIsDestroy => !this.IsAlive();

    /// <summary>Whether the overlay may chat.</summary>
    [Setting]
    public bool pIsVisiable { get; set; }

    /// <summary>
    /// The cooldown starts with the bubble, so after its 3 seconds another 12 must pass before the
    /// next chat.
    /// </summary>
    public bool CanChat => pIsVisiable && mChatTime <= 0;

    /// <summary>Hangs the overlay under a node; runs again on every reuse.</summary>
    public void Create(SceneObject node, Vector3 localPos)
    {
        Owner.SetParent(node, keepWorld: true);
        Owner.LocalPosition = localPos;
        mCanvas = Owner.Expect<UiCanvas>();
        OnCreate();
    }

    public void Show()
    {
        if (pIsDestroy)
        {
            return;
        }

        Owner.SetActive(true);
        SubCanvasManager.Instance.RegisterCanvas(this);
        mMainCamera = null;
        // Finding the camera also resets the focus, so a SetCanvasFocus has to come after this
        // call, for instance from OnShow.
        NotifyFindCamera();
        mChatTime = 0;
        mCheckCamera = CameraRetrySeconds;
        OnShow();
    }

    public void Hide()
    {
        // Runs for a destroyed overlay too, so that the manager stops updating it.
        SubCanvasManager.UnlessQuitting?.UnRegisterCanvas(this);
        if (!pIsDestroy)
        {
            Owner.SetActive(false);
            OnHide();
        }
    }

    public void NotifyFindCamera()
    {
        if (Stage.FindByTag(Camera.MainTag) is not { } camera)
        {
            Log.Error("Can't find Camera object which tag is MainCamera");
            return;
        }

        mMainCamera = camera.Get<Camera>();
        mTransFocus = camera.Find("Focus") ?? camera;
        mCanvas.Camera = mMainCamera;
    }

    public void OnUpdate(float deltaTime)
    {
        if (!mIsStatic)
        {
            TurnToFocus();
        }

        Countdown.Elapses(ref mChatTime, Time.Delta);
        if (Countdown.Elapses(ref mHideChatTime, deltaTime))
        {
            OnHideChat();
        }

        OnSubUpdate(deltaTime);
    }

    public void SetCanvasFocus(SceneObject? trans)
    {
        // A dead or missing node leaves the present focus in place.
        if (trans.IsAlive())
        {
            mTransFocus = trans;
        }
    }

    /// <summary>Fixes the overlay at these Euler angles; it no longer turns.</summary>
    public void SetStaticAngle(Vector3 angle)
    {
        // Stays set when the overlay is hidden and shown again.
        mIsStatic = true;
        Owner.Euler = angle;
    }

    public void ShowChat()
    {
        mChatTime = ChatCooldown;
        mHideChatTime = ChatSeconds;
        OnShowChat();
    }

    /// <summary>
    /// Neither timer is touched, so OnHideChat can run again when mHideChatTime elapses; overrides
    /// have to bear that.
    /// </summary>
    public void HideChat() => OnHideChat();

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnSubUpdate(float deltaTime)
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnShowChat()
    {
    }

    protected virtual void OnHideChat()
    {
    }

    private void TurnToFocus()
    {
        // The countdown runs only while there is no live camera.
        if (!mMainCamera.IsAlive() && Countdown.Elapses(ref mCheckCamera, Time.Delta))
        {
            NotifyFindCamera();
        }

        // The camera's search also set the focus.
        if (mMainCamera.IsAlive())
        {
            Owner.Rotation = Maths.LookRotation(mTransFocus!.Position - Owner.Position);
        }
    }
}
