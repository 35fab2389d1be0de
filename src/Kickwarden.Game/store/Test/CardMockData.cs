/*
 * Holds sample cards in a list that InitDic files under the CardModel type.
 */
using Kickwarden.Game.Api.Card.Model;

namespace Kickwarden.Game.Store.Test;

/// <summary>Sample catalogue cards.</summary>
public class CardMockData : BaseMockData
{
    public List<CardModel> cardModels = [];

    public override void InitDic() => MockDataMap = new() { [typeof(CardModel)] = cardModels };
}
