using System.Text.Json;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation.Data;

/// <summary>Keeps the data store for the app's lifetime and writes a snapshot of the owned cards to the preferences.</summary>
public sealed class SaveLoadSystem : Component
{
    public const string GAME_DATA_KEY = "GameData";

    /// <summary>The live instance, or none.</summary>
    public static SaveLoadSystem? instance
    {
        get => App.CurrentOrNull?.Singletons.Get<SaveLoadSystem>();
        private set => App.Current.Singletons.Set(value);
    }

    /// <summary>The live instance; without one a new object is made, holding no data and not kept across loads.</summary>
    public static SaveLoadSystem Instance
    {
        get
        {
            if (instance is { Node.IsDestroyed: false } live)
                return live;
            var made = new SaveLoadSystem();
            instance = made;
            App.Current.Scenes.Active.Add(new Node("SaveLoadSystem").With(made));
            return made;
        }
    }

    public GameData? Data { get; private set; }

    /// <summary>Run once when the first scene has loaded and before its objects start.</summary>
    public static void CreateInstance() => Instance.Initialize();

    public void Initialize()
    {
        App.Scenes.KeepAcrossLoads(Node);
        Data = GameData.Load;
    }

    public void SaveData()
    {
        if (Data is null)
            return;
        App.Preferences.SetString(GAME_DATA_KEY, DataSnapshot.Write(Data.DataKeeper.Clone()));
        App.Log.Info("Save Data");
    }

    /// <summary>Replaces the record by the one in the preference; nothing calls it.</summary>
    public void LoadData()
    {
        var text = App.Preferences.GetString(GAME_DATA_KEY);
        if (Data is null)
            return;
        Data.SetDataKeeper(string.IsNullOrEmpty(text) ? new DataKeeper() : DataSnapshot.Read(text));
        App.Log.Info("Load Data: \n" + text);
    }

    /// <summary>Replaces the record by a new empty one; nothing calls it.</summary>
    public void ResetData() => Data?.SetDataKeeper(new DataKeeper().Clone());

    protected override void Awake() => instance ??= this;

    private static class DataSnapshot
    {
        public static string Write(DataKeeper keeper) => SnapshotWriter.Write(keeper);

        public static DataKeeper Read(string text)
        {
            using var document = JsonDocument.Parse(text);
            var keeper = new DataKeeper();
            if (document.RootElement.TryGetProperty("<PlayerCards>k__BackingField", out var cards))
            {
                foreach (var card in cards.EnumerateArray())
                    keeper.PlayerCards.Add(SnapshotWriter.ReadCard(card));
            }

            return keeper;
        }
    }
}
