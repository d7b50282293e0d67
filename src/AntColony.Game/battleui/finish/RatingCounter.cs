/*
 * Decides on each win whether the rating prompt is due, keeping the date and count in the save
 * record, which the caller writes.
 */
namespace AntColony.BattleUI;

/// <summary>Counts wins toward the prompt that asks for a rating, in the editions that have one.</summary>
public static class RatingCounter
{
    private const int FirstPromptLevel = 15;
    private const int WinsForPrompt = 5;

    public static void CountWin(int level)
    {
        var (save, progress) = (LocalData.Instance, GameChapterLogic.Instance);
        progress.pIsShowGoodCommon = false;
        if (Launcher.Instance.platform is not (EPlatform.HALVEN_ANDROID or EPlatform.HALVEN_IOS)
            || save.pIsHadGoodCommon || level < FirstPromptLevel)
        {
            return;
        }

        if (level == FirstPromptLevel)
        {
            save.pGoodCommonDate = LocalData.NowText;
            save.pPassGoodCommonCount = WinsForPrompt;
            progress.pIsShowGoodCommon = true;
        }
        else if (save.pGoodCommonDate.Length == 0)
        {
            save.pGoodCommonDate = LocalData.NowText;
        }
        else
        {
            // Only the step to exactly five prompts: 4 becomes 5 and asks, 5 becomes 6 and does
            // not. The win that first sets the date is not counted.
            progress.pIsShowGoodCommon = ++save.pPassGoodCommonCount == WinsForPrompt;
        }
    }
}
