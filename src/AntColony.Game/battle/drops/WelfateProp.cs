using System.Globalization;

namespace AntColony.Battle;

/// <summary>A prop that is thrown when it is shown, lies a moment where it lands, and vanishes.</summary>
public sealed class WelfateProp : Component
{
    private const float StartHeight = 5;
    private const float LyingSeconds = 0.7f;
    private const int SpreadDegrees = 90;

    private Vector3 MoveSpeed;
    private Vector3 velocity;
    private float dTime;
    private bool mIsAction;
    private float mHideTime;

    /// <summary>The steady push along the direction of the throw.</summary>
    [Setting]
    public float Power { get; set; } = 90;

    /// <summary>How fast the pull against that push grows.</summary>
    [Setting]
    public float Gravity { get; set; } = -350;

    /// <summary>The steepness of the throw, in degrees.</summary>
    [Setting]
    public float Angle { get; set; } = 75;

    public Action? HideAction { get; set; }

    /// <summary>Shows the child that is named after the resource type.</summary>
    public void InitType(int type)
    {
        string name = type.ToString(CultureInfo.InvariantCulture);
        foreach (var child in Owner.Children)
        {
            child.SetActive(child.Name == name);
        }
    }

    protected override void OnEnabled()
    {
        UpdateManager.Instance.AddFixedUpdateCallBack(Step);
        Owner.LocalPosition = new Vector3(0, StartHeight, 0);
        Owner.LocalEuler = new Vector3(-Angle, Rng.Range(-SpreadDegrees, SpreadDegrees), 0);
        MoveSpeed = Owner.Forward * Power;
        velocity = Vector3.Zero;
        dTime = 0;
        mIsAction = true;
        mHideTime = 0;
    }

    protected override void OnDisabled() => UpdateManager.Instance.RemoveFixedUpdateCallBack(Step);

    private void Step(float dt)
    {
        if (mIsAction)
        {
            Fly(dt);
        }
        else if (Countdown.Elapses(ref mHideTime, dt))
        {
            HideAction?.Invoke();
            Owner.SetActive(false);
        }
    }

    private void Fly(float dt)
    {
        dTime += dt;
        velocity += (MoveSpeed + new Vector3(0, Gravity * dTime, 0)) * dt;
        var position = Owner.Position + (velocity * dt);
        if (position.Y <= BattleLogic.GroundHeight)
        {
            position.Y = BattleLogic.GroundHeight;
            mIsAction = false;
            mHideTime = LyingSeconds;
        }

        Owner.Position = position;
    }
}
