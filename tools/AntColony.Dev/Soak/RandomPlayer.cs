namespace AntColony.Dev.Soak;

/// <summary>Plays without sense, from a seed of its own: taps, drags, keys, pauses and jumps of the clock.</summary>
public sealed class RandomPlayer
{
    private const int LongestJumpHours = 72;
    private const float DozeSeconds = 45;

    private readonly Pilot game;
    private readonly Random dice;
    private readonly Action[] moves;

    public RandomPlayer(Pilot game, int seed)
    {
        (this.game, dice) = (game, new Random(seed));
        (Action Move, int Weight)[] weighted =
        [
            (TapControl, 90), (TapTwoAtOnce, 30), (() => game.Tap(AnyPoint()), 14), (Drag, 30), (DragAnt, 14), (Wait, 24),
            (() => new Pupil(game).TryFollow(), 10), (() => game.Step(DozeSeconds), 1),
            (PressKey, 3), (Pause, 3), (PauseWhileHolding, 1), (LoseFocus, 2), (JumpClock, 2), (Stall, 2),
        ];
        moves = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    /// <summary>Makes one move and lets a moment pass.</summary>
    public void Move()
    {
        Pick(moves)();
        game.StepFrames(dice.Next(4) == 0 ? 0 : dice.Next(20));
    }

    public void TapControl()
    {
        if (Controls.InReach(game) is { Count: > 0 } controls)
        {
            game.Tap(Pick(controls).Point);
        }
    }

    public void Drag() => game.Drag([.. Enumerable.Range(0, dice.Next(2, 5)).Select(_ => AnyPoint())], dice.NextDouble());

    /// <summary>Carries one ant of the base to another, which a blind drag would hardly ever do.</summary>
    public void DragAnt()
    {
        if (!game.Views.Contains(nameof(PureView)) || PureAntManager.Instance.pListWork is not { Count: > 0 } ants)
        {
            Drag();
            return;
        }

        var (held, partner) = (Pick(ants).Owner, Pick(ants).Owner);
        game.Hold(game.ToWindow(held.Position + Vector3.UnitY));
        var goal = partner.IsAlive() && dice.Next(5) > 0 ? game.ToWindow(partner.Position) : AnyPoint();
        game.Hold(goal);
        game.Release(goal);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private Vector2 AnyPoint() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;

    /// <summary>The second tap falls where a control was before the first one took effect.</summary>
    private void TapTwoAtOnce()
    {
        if (Controls.InReach(game) is { Count: > 0 } controls)
        {
            var first = Pick(controls).Point;
            game.Tap(first);
            game.Tap(dice.Next(2) == 0 ? first : Pick(controls).Point);
        }
    }

    private void Wait() => game.Step(dice.NextDouble() * 4);

    private void PressKey()
    {
        game.Press(Pick(Enum.GetValues<Key>()));
        game.Type($"{(char)dice.Next(' ', '~')}");
    }

    private void Pause()
    {
        Stage.Pause(true);
        Time.Idle(dice.Next(600));
        Stage.Pause(false);
    }

    private void PauseWhileHolding()
    {
        game.Hold(AnyPoint());
        Pause();
        game.Release(AnyPoint());
    }

    private void LoseFocus()
    {
        Stage.Focus(false);
        game.StepFrames(dice.Next(30));
        Stage.Focus(true);
    }

    /// <summary>Mostly forwards, but a clock can also be set back.</summary>
    private void JumpClock()
    {
        var jump = TimeSpan.FromHours((dice.NextDouble() - 0.25) * LongestJumpHours);
        TimeManager.Instance.mNowDate += jump;
        Time.StartedAt += jump;
    }

    private void Stall() => Stage.Step(dice.NextSingle() * 5);
}
