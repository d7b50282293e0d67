/*
 * Ties a service to the frame pump: Init runs the subclass's own set-up and registers three
 * callbacks, and SystemDestroy runs its clean-up and removes them. Subclasses override the hooks
 * they need.
 */
namespace AntColony.Framework;

/// <summary>A long-lived service whose per-frame work runs from the frame pump between its init and its destruction.</summary>
public abstract class SystemBase
{
    public void Init()
    {
        // Set-up comes before registration, so a system whose OnInit throws is never pumped.
        OnInit();
        UpdateManager.Instance.AddFixedUpdateCallBack(OnFixedUpdate);
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
        UpdateManager.Instance.AddLateUpdateCallBack(OnLateUpdate);
    }

    public void ApplicationFocus(bool focus) => OnApplicationFocus(focus);

    public void SystemDestroy()
    {
        OnSystemDestroy();
        // Delegates to the same method on the same object compare equal, so this finds the
        // callback that Init added.
        UpdateManager.Instance.RemoveFixedUpdateCallBack(OnFixedUpdate);
        UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        UpdateManager.Instance.RemoveLateUpdateCallBack(OnLateUpdate);
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnFixedUpdate(float fixedTime)
    {
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }

    protected virtual void OnLateUpdate(float deltaTime)
    {
    }

    protected virtual void OnApplicationFocus(bool focus)
    {
    }

    protected abstract void OnSystemDestroy();
}
