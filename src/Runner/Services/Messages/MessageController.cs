namespace Core.Services.Messages;

/// <summary>Lets anybody show a toast. In a scene without a <see cref="ToastMessage"/> nothing happens.</summary>
public static class MessageController
{
    private static ToastMessage? _toastMessage;

    public static void ShowToast(string message, float showTime = ToastMessage.DefaultShowTime)
    {
        if (_toastMessage is { IsAlive: true })
            _toastMessage.Show(message, showTime);
    }

    public static void SetToastMessage(ToastMessage toastMessage) => _toastMessage = toastMessage;

    internal static void Reset() => _toastMessage = null;
}
