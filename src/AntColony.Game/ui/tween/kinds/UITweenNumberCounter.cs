using System.Globalization;

namespace AntColony.Tweening;

/// <summary>Counts the number in its object's label up or down.</summary>
public sealed class UITweenNumberCounter : UITweenerBase
{
    private const int NoThreshold = -1;

    [Setting] public uint from;
    [Setting] public uint to;

    /// <summary>The fewest digits shown; shorter numbers get leading zeros.</summary>
    [Setting] public int limitLength;
    [Setting] public bool playSound;

    private UiLabel? mText;
    private Dictionary<int, Action<bool>?> mDicActions = [];

    public uint value
    {
        get => TextToUInt();
        set => SetUIntToText(value);
    }

    private UiLabel? Label => mText.IsAlive() ? mText : mText = Owner.Get<UiLabel>();

    public static UITweenNumberCounter Begin(SceneObject go, float duration, uint to) =>
        Begin<UITweenNumberCounter>(go, duration, DefaultCurve, tween => (tween.from, tween.to) = (tween.value, to));

    public static uint InterpolateUInt32(uint from, uint to, float progress)
    {
        if (progress is 0 or 1)
        {
            return progress == 0 ? from : to;
        }

        // Rounded away from the start, except where there is nowhere to go: a count from 5 to 5 shows 5 throughout,
        // never a number outside its two ends.
        double moved = ((long)to - from) * (double)progress;
        double number = double.Round(from + moved + (moved > 0 ? 0.5 : moved < 0 ? -0.5 : 0));
        if (number > uint.MaxValue)
        {
            Logger.Error($"The counted number {number} is too large.");
            return to;
        }

        return (uint)double.Max(number, 0);
    }

    /// <summary>Sets the actions that run, once each, when the count reaches their numbers.</summary>
    public void SetIntervalAction(Dictionary<int, Action<bool>?> tempDic) => mDicActions = tempDic;

    public uint TextToUInt()
    {
        if (!uint.TryParse(Label?.Text, CultureInfo.InvariantCulture, out uint number))
        {
            Logger.Error($"\"{Label?.Text}\" is not a number to count from.");
        }

        return number;
    }

    public void SetUIntToText(uint val)
    {
        if (limitLength < 0)
        {
            Logger.Error($"A number cannot be shown with {limitLength} digits.");
        }

        Label?.Text = limitLength < 0 ? "" : val.ToString(CultureInfo.InvariantCulture).PadLeft(limitLength, '0');
        FireOneThreshold();
    }

    protected override void OnUpdate(float factor, bool isFinished) => SetUIntToText(InterpolateUInt32(from, to, factor));

    private void FireOneThreshold()
    {
        if (mDicActions.Count == 0)
        {
            return;
        }

        uint shown = TextToUInt();
        int reached = mDicActions.Keys.FirstOrDefault(threshold => threshold <= shown, NoThreshold);
        if (mDicActions.TryGetValue(reached, out var action))
        {
            if (action is not null)
            {
                action(true);
                mDicActions[reached] = null;
            }

            mDicActions.Remove(reached);
        }
    }
}
