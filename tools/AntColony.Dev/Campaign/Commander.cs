namespace AntColony.Dev.Campaign;

/// <summary>The campaign player in battle: picks the highest card and draws lines until the power is gone.</summary>
internal sealed class Commander(Pilot game)
{
    public const string PauseButton = "BattleView/Content/Pause";

    private static readonly string[] Skills = ["BattleView/UIBVSkill/1/Skill1/BtnClick", "BattleView/UIBVSkill/2/Skill2/BtnClick"];
    private const int Cards = 3;
    private const int MovesBetweenSkills = 8;

    /// <summary>How far down the window its lines lie, in turn.</summary>
    private static readonly float[] Lines = [0.56f, 0.61f, 0.66f];

    private int moves;

    public void Move()
    {
        var cards = Enumerable.Range(0, Cards).Select(slot => $"BattleView/bottom/ItemContainer/Item{slot}/Content")
            .Where(card => Controls.IsInReach(game, $"{card}/BtnClick"));
        if (cards.MaxBy(LevelOn) is { } best)
        {
            game.Tap($"{best}/BtnClick");
        }

        var height = Lines[++moves % Lines.Length];
        game.Drag([new Vector2(0.3f, height) * Display.Size, new Vector2(0.7f, height) * Display.Size], seconds: 0.5);
        var skill = Skills[moves / MovesBetweenSkills % Skills.Length];
        if (moves % MovesBetweenSkills == 0 && Controls.IsInReach(game, skill))
        {
            game.Tap(skill);
        }
    }

    private int LevelOn(string card) => int.Parse([.. game.Text($"{card}/TxtLvl").Where(char.IsAsciiDigit)]);
}
