/*
 * Shows one chapter's progress by how far its number lies ahead of the chapter in process, and
 * passes its id on when clicked.
 */
namespace AntColony.Carry;

/// <summary>One chapter of the strip: carried, being carried, next, or locked.</summary>
public sealed class MineBodyItem : UIElement
{
    public int mId { get; set; }

    public Action<int>? OnItemClick { get; set; }

    public void RefreshUI(int processId)
    {
        // With chapter 3 in process, chapter 2 gives -1 (carried), 3 gives 0 (being carried), 4
        // gives 1 (next) and 5 gives 2 (locked).
        int ahead = mId - processId;
        Child("ImgCur").SetActive(ahead <= 0);
        Child("ImgNext").SetActive(ahead == 1);
        Child("ImgLock").SetActive(ahead > 1);
        BindText("Text").SetText(ahead switch
        {
            < 0 => "已搬运",
            0 => "正在搬运",
            1 => "等待搬运",
            _ => "未通关",
        });
    }

    protected override void OnCreate() => BindButton("BtnClick", () => OnItemClick?.Invoke(mId));
}
