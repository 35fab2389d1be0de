using System.Runtime.CompilerServices;
using Kickwarden.Engine;

namespace Kickwarden.Game.Api.Core;

/// <summary>Awaited, moves the rest of a method onto the app's main thread; on the main thread it goes on at once.</summary>
internal readonly struct MainThreadSwitch(App app) : INotifyCompletion
{
    public MainThreadSwitch GetAwaiter() => this;

    public bool IsCompleted => App.CurrentOrNull == app && SynchronizationContext.Current == app.MainThread;

    public void OnCompleted(Action continuation) => app.Post(continuation);

    public void GetResult()
    {
    }
}
