namespace AntColony.Dev.Campaign;

/// <summary>
/// The campaign player between battles: fills empty skill slots, and raises each skill in a slot and the battle pet
/// whose button shows the red dot of an affordable price.
/// </summary>
internal sealed class Coach(Pilot game)
{
    public const string SkillsButton = "ReadyView/Content/OtherLeft/BtnBattleSkill";
    public const string PetsButton = "ReadyView/UIHostNav/BtnPet";

    private const string Skills = "BattleSkillView/Content/Scroll/Viewport/Content";
    private const string SkillUp = "BattleSkillInfoView/Content/Cost/ObjUp/Btn";
    private const string Pet = "PetView/UIPetAtbInfo/BtnBottom/BtnPetAtbUp";
    private const float ScreenSeconds = 1.5f;
    private const float CelebrationSeconds = 3;
    private const int MostRaises = 12;

    /// <summary>Raises in the skill screen, and returns to the home screen.</summary>
    public void RaiseSkills()
    {
        Tap(SkillsButton, ScreenSeconds);
        for (var raises = 0; raises < MostRaises && game.Views.Contains(nameof(BattleSkillView)); raises++)
        {
            var controls = Controls.InReach(game).Where(control => control.Path.StartsWith(Skills, StringComparison.Ordinal));
            if (controls.FirstOrDefault(control => control.Path.EndsWith("ObjUnLock/BtnUp", StringComparison.Ordinal)
                && game.Find($"{control.Path}/RedDot").IsActive && IsEquipped(control.Path)) is { Path: not null } raise)
            {
                game.Tap(raise.Point);
                game.Step(ScreenSeconds);
                Tap(SkillUp, ScreenSeconds);
                Tap("BattleSkillInfoView/Content/BtnClose", ScreenSeconds);
            }
            else if (HasEmptySlot
                && controls.FirstOrDefault(control => control.Path.EndsWith("ObjUnLock/BtnUse", StringComparison.Ordinal))
                is { Path: not null } equip)
            {
                game.Tap(equip.Point);
                game.Step(ScreenSeconds);
            }
            else
            {
                break;
            }
        }

        Tap("BattleSkillView/Content/BtnSkillViewClose", ScreenSeconds);
    }

    /// <summary>Raises the pet that fights, the first of the pet tab, and returns to the home screen.</summary>
    public void RaisePet()
    {
        Tap(PetsButton, ScreenSeconds);
        if (Controls.InReach(game).FirstOrDefault(control => control.Path.EndsWith("/BtnClick", StringComparison.Ordinal)
            && control.Path.StartsWith("PetView/UIPetPop", StringComparison.Ordinal)) is { Path: not null } first)
        {
            game.Tap(first.Point);
            game.Step(ScreenSeconds);
            for (var raises = 0;
                raises < MostRaises && Controls.IsInReach(game, Pet) && game.Find($"{Pet}/RedDot").IsActive;
                raises++)
            {
                Tap(Pet, CelebrationSeconds);
                Tap("PetUpView/Content/BtnSure", ScreenSeconds);
            }

            Tap("PetView/UIPetAtbInfo/BtnBottom/BtnPetAtbBack", ScreenSeconds);
        }

        Tap("PetView/UIHostNav/BtnHome", ScreenSeconds);
    }

    /// <summary>A slot that shows no skill.</summary>
    private bool HasEmptySlot => Slots.Any(slot => game.TryFind($"{slot}/TxtEmpty") is { IsActive: true });

    private static IEnumerable<string> Slots =>
        Enumerable.Range(1, 2).Select(slot => $"BattleSkillView/Content/Top/Pop{slot}/ObjUnLock");

    /// <summary>Whether the row of this button shows the name of a skill in a slot.</summary>
    private bool IsEquipped(string button)
    {
        var name = game.Text($"{button[..button.LastIndexOf("/ObjUnLock", StringComparison.Ordinal)]}/TxtName");
        return Slots.Any(slot => game.TryFind($"{slot}/TxtName") is { IsActive: true } && game.Text($"{slot}/TxtName") == name);
    }

    private void Tap(string path, float seconds)
    {
        if (Controls.IsInReach(game, path))
        {
            game.Tap(path);
            game.Step(seconds);
        }
    }
}
