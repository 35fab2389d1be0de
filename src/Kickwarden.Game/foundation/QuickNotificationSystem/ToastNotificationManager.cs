using System.Numerics;
using System.Text.Json.Serialization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Foundation.Utility;

namespace Kickwarden.Game.Foundation.QuickNotificationSystem;

/// <summary>A second toast system, which makes sliding toasts on the app's persistent canvas; nothing calls it.</summary>
public sealed class ToastNotificationManager : SingletonScriptableObject<ToastNotificationManager, ICreationMethodLocated>
{
    public enum NotifType
    {
        Normal = 0,
    }

    /// <summary>The toast template, given by the scene that installs the game.</summary>
    [JsonIgnore] public Node? ToastObject;

    /// <summary>A new toast on the canvas that survives scene loads, or none when no such canvas is set.</summary>
    public ToastObject? MakeToast()
    {
        if (Extensions.DontDestroyCanvas?.Node is not { } canvas)
        {
            GameDebug.Log("No Canvas Found For QuickNotif", DebugEnum.Visual);
            return null;
        }

        var template = ToastObject ?? throw new InvalidOperationException("The toast template is not set.");
        var toast = template.Clone(canvas);
        toast.LocalScale = Vector3.One;
        return toast.GetComponent<ToastObject>();
    }

    public ToastObject? MakeErrorNotif(string text) => MakeToast()?.SetText(text);
}
