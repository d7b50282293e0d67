/*
 * Hands out objects from a stack and builds another batch through the constructor delegate when a
 * pop finds it empty. Returned objects go through the recycler delegate, and its result is what
 * gets stored. Objects that are out are not tracked, so Destroy reaches only those on the stack.
 */
namespace AntColony.Framework;

/// <summary>A stack of reusable objects, refilled in batches of its initial size.</summary>
public sealed class ObjectPool<T>
{
    public delegate T Constructor();

    public delegate T Recycler(T obj);

    public delegate void Destructor(T obj);

    private readonly Stack<T> _objectStack = new();
    private readonly int _initialSize;
    private readonly Constructor _ctor;
    private readonly Recycler _rclr;

    public ObjectPool(int initialSize, Constructor ctor, Recycler rclr)
    {
        _initialSize = Math.Max(initialSize, 1);
        _ctor = ctor;
        _rclr = rclr;
        if (initialSize < 1)
        {
            Log.Error("Initial Size Less Than 1");
            return;
        }

        Refill();
    }

    public T Pop()
    {
        if (_objectStack.Count == 0)
        {
            Refill();
        }

        return _objectStack.Pop();
    }

    public void Recycle(T obj)
    {
        // An object already on the stack is not pushed again, or two later pops would hand out the
        // same one.
        if (!_objectStack.Contains(obj))
        {
            _objectStack.Push(_rclr(obj));
        }
    }

    public void Destroy(Destructor? dtor = null)
    {
        while (_objectStack.TryPop(out var obj))
        {
            dtor?.Invoke(obj);
        }
    }

    private void Refill()
    {
        for (int i = 0; i < _initialSize; i++)
        {
            _objectStack.Push(_ctor());
        }
    }
}
