namespace AntColony.Battle;

/// <summary>An effect in the hands of one holder. Returning it late, or twice, does nothing.</summary>
public readonly record struct EffectLoan(Effect? Effect, int Number)
{
    public bool IsHeld => Effect.IsAlive() && Effect.LoanNumber == Number;

    public static EffectLoan Take(string effectName, SceneObject parent) =>
        BattleManager.EffectManager?.CreateEffect(effectName, parent) is { } effect ? new(effect, effect.LoanNumber) : default;

    public void Return()
    {
        if (IsHeld)
        {
            BattleManager.EffectManager?.RecoverEffect(Effect!);
        }
    }
}
