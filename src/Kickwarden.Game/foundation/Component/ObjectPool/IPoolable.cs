namespace Kickwarden.Game.Foundation.ObjectPool;

/// <summary>A part of a pooled object that hears when the object is handed out again and given back.</summary>
public interface IPoolable
{
    void OnReuse();

    void OnRelease();
}
