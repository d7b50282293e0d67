namespace AntColony.Battle;

/// <summary>A flight that only waits out its lifetime.</summary>
public sealed class ParabolaMotion(MotionProperty property, BulletCfg row) : BulletMotion(property, row);
