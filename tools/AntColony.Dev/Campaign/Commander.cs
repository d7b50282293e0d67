namespace AntColony.Dev.Campaign;

/// <summary>The campaign player in battle: casts the skills that are ready, picks the highest card and draws lines.</summary>
internal sealed class Commander(Pilot game)
{
    public const string PauseButton = "BattleView/Content/Pause";

    private const string Power = "BattleView/UIPower/Bg/TxtPower";
    private const int Cards = 3;
    private const int SkillSlots = 2;

    /// <summary>How far down the window its lines lie, in turn.</summary>
    private static readonly float[] Lines = [0.56f, 0.61f, 0.66f];

    private int moves;

    public void Move()
    {
        CastReadySkills();
        var cards = Enumerable.Range(0, Cards).Select(slot => $"BattleView/bottom/ItemContainer/Item{slot}/Content")
            .Where(card => Controls.IsInReach(game, $"{card}/BtnClick"));
        if (cards.MaxBy(LevelOn) is { } best)
        {
            game.Tap($"{best}/BtnClick");
        }

        var height = Lines[++moves % Lines.Length];
        game.Drag([new Vector2(0.3f, height) * Display.Size, new Vector2(0.7f, height) * Display.Size], seconds: 0.5);
    }

    /// <summary>Casts each skill whose button has come out of its cooling grey, while the power shown pays for it.</summary>
    private void CastReadySkills()
    {
        for (var slot = 1; slot <= SkillSlots; slot++)
        {
            var skill = $"BattleView/UIBVSkill/{slot}/Skill{slot}";
            if (Controls.IsInReach(game, $"{skill}/BtnClick") && game.Find($"{skill}/BtnClick").Get<UiImage>() is { Grey: false }
                && NumberIn(Power) >= NumberIn($"{skill}/Imgxiaohao"))
            {
                game.Tap($"{skill}/BtnClick");
            }
        }
    }

    private int LevelOn(string card) => NumberIn($"{card}/TxtLvl");

    private int NumberIn(string path) => int.TryParse([.. game.Text(path).Where(char.IsAsciiDigit)], out var number) ? number : 0;
}
