namespace AntColony.GameData;

// The dates of the daily claims, which a wrong clock may have put far ahead.
public sealed partial class LocalData
{
    /// <summary>
    /// Dates as now every daily claim that lies further ahead than any zone (<see cref="ExtendFunc.CorrectDateAhead"/>), and
    /// saves once when one did. Runs where the claims are read at load, and before a claim is made.
    /// </summary>
    public void CorrectClaimDates()
    {
        bool[] corrected =
        [
            ExtendFunc.CorrectDateAhead(ref pSignDate),
            ExtendFunc.CorrectDateAhead(ref pDoubleSignDate),
            ExtendFunc.CorrectDateAhead(ref pVipGetDate),
            ExtendFunc.CorrectDateAhead(ref pVipDoubleGetDate),
            ExtendFunc.CorrectDateAhead(ref pShopDate),
            ExtendFunc.CorrectDateAhead(ref pTurnUpdateDate),
            ExtendFunc.CorrectDateAhead(ref pGoodCommonDate),
        ];
        if (corrected.Contains(true))
        {
            Save();
        }
    }
}
