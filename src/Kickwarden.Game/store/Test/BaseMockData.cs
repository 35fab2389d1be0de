namespace Kickwarden.Game.Store.Test;

/// <summary>Server records kept for offline work, by record type. Nothing reads these assets.</summary>
public abstract class BaseMockData
{
    public virtual Dictionary<Type, object> MockDataMap { get; set; } = [];

    public virtual void InitDic()
    {
    }
}
