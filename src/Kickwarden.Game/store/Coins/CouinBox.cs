using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.TransactionPackage.Model;

namespace Kickwarden.Game.Store.Coins;

/// <summary>A registered package box: its tile, its coins and its package.</summary>
public sealed record CouinBox(Node box, int CoinNumber, CoinPackageData cpd);
