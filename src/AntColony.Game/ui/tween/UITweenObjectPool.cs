/*
 * Keeps released objects on a stack and hands out the latest one first, creating a new one only
 * when the stack is empty.
 */
namespace AntColony.Tweening;

/// <summary>A stack of reusable objects, with an optional action on each one handed out or given back.</summary>
public sealed class UITweenObjectPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease)
    where T : class, new()
{
    private readonly Stack<T> m_Stack = new();

    public int countAll { get; private set; }

    public int countInactive => m_Stack.Count;

    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = new T();
            countAll++;
        }

        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        // Compared by reference, so two lists with equal content still count as different objects.
        // Pushing the same object twice would later hand it to two callers at once.
        if (m_Stack.Contains(element, ReferenceEqualityComparer.Instance))
        {
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }

        actionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}
