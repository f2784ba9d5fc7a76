namespace Core.Foundation.Values;

/// <summary>A value that tells its subscribers what it is: once when they subscribe, and again at every change.</summary>
public abstract class ValueBase<T>(T value)
{
    [Setting] protected T value = value;

    protected event Action<T>? ValueChangedEvent;

    public T Value => value;

    public virtual void ChangeValue(T value)
    {
        if (AreEqual(this.value, value))
            return;

        this.value = value;
        InvokeValueChangedEvent();
    }

    /// <summary>Subscribing a second time does nothing.</summary>
    public void SubscribeValueChange(Action<T> handler)
    {
        if (ValueChangedEvent?.GetInvocationList().Contains(handler) == true)
            return;

        ValueChangedEvent += handler;
        handler(value);
    }

    public void UnsubscribeValueChange(Action<T> handler) => ValueChangedEvent -= handler;

    protected void InvokeValueChangedEvent() => ValueChangedEvent?.Invoke(value);

    private protected virtual bool AreEqual(T first, T second) => EqualityComparer<T>.Default.Equals(first, second);
}
