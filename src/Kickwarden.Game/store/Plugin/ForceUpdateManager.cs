/*
 * Compares the installed build with the store's latest release and fills the update panel when the
 * store is ahead. Start hides the row template and picks a query by market; Query fetches the
 * record, parses it into a StoreRelease, sets the forced flag and only then calls CheckUpdate,
 * which reads that flag. A failed request or an unreadable record ends in a logged warning with no
 * panel. The update button works separately, opening the store page for the same market setting.
 */
using System.Text;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Store.Plugin;

/// <summary>
/// Asks the build's store for its latest release when the scene starts, and shows the update panel with the release
/// notes when the store's version code is above the installed one. A forced release hides the "later" button.
/// </summary>
public sealed class ForceUpdateManager : SingletonBehaviour<ForceUpdateManager>
{
    public const string BazaarTokenHeader = "CAFEBAZAAR-PISHKHAN-API-SECRET";
    private const int QueryTimeOutSeconds = 10;

    public required Node ListContent { get; init; }
    public required Label UpdateDescription { get; init; }

    /// <summary>The template of one release-note line; its label takes the line.</summary>
    public required Node addText { get; init; }

    public required Node Btn_later { get; init; }
    public required Node UpdatePanel { get; init; }

    public bool forceupdate { get; private set; }

    private ServiceSettings Settings => App.Settings.Get<ServiceSettings>();

    public void ForceUpdate()
    {
        // A market other than these two starts no query, so the panel stays as it was.
        switch (DataAndSettings.Instance.market)
        {
            case Market.Myket:
                MyketVersionCode().Forget();
                break;
            case Market.Bazaar:
                CafebazaarVersionCode().Forget();
                break;
        }
    }

    public Task CafebazaarVersionCode() => Query(Settings.BazzarApil, Settings.BazaarApiToken, StoreRelease.FromBazaar, "Cafebazaar: ");

    public Task MyketVersionCode() => Query(Settings.MyketApi, token: "", StoreRelease.FromMyket, "Myket: ");

    /// <summary>The installed build's version code, or -1 when the platform cannot tell.</summary>
    public int GetVersionCode()
    {
        try
        {
            return App.Platform.VersionCode;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // A failed read yields -1, which is below every code from 0 up, so CheckUpdate then
            // treats such a release as newer.
            App.Log.Error("Failed to get version code: " + error.Message);
            return -1;
        }
    }

    public void CheckUpdate(int versionCode, string massage)
    {
        // Equal codes count as up to date: installed 42 against store 42 returns, while 41 against
        // 42 goes on.
        if (GetVersionCode() >= versionCode)
            return;
        App.Log.Info("massage: " + massage);
        UpdatePanel.SetActive(true);
        if (forceupdate)
            Btn_later.SetActive(false);
        UpdateDescription.Text = massage;
        var pieces = ReleaseNotes.Pieces(massage);
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = ReleaseNotes.Clean(pieces[i]);
            App.Log.Info($"strArr {i}: {piece}");
            // With "New cars<br/>Fix", the pieces clean to "New cars" and "Fix"; the second has 3
            // characters, under the minimum of 5, and gets no row.
            if (piece.Length < ReleaseNotes.ShortestLine)
                continue;
            var line = addText.Clone();
            // The template was deactivated in Start, so its copy has to be activated to show.
            line.SetActive(true);
            line.GetComponentInChildren<Label>()!.Text = ReleaseNotes.LinePrefix + piece;
            ListContent.Add(line);
        }
    }

    public void HitUpdateButton()
    {
        var page = DataAndSettings.Instance.market switch
        {
            Market.Myket => Settings.MyketGameUrl,
            Market.Bazaar => Settings.BazzarGameUrl,
            _ => null,
        };
        if (page is not null)
            DeviceServices.IntentsOf(App).View(App.GameServerAddress(page));
    }

    protected override void Start()
    {
        addText.SetActive(false);
        ForceUpdate();
    }

    private async Task Query(string setting, string token, Func<string, StoreRelease> read, string notesLabel)
    {
        string body;
        try
        {
            body = await Get(App.GameServerAddress(setting), token);
        }
        catch (ApiRequestException error)
        {
            App.Log.Warning("Error :" + LogSafety.Scrub(error.ReplyText.Length > 0 ? error.ReplyText : error.Error, token));
            return;
        }

        StoreRelease release;
        try
        {
            release = read(body);
            App.Log.Info(notesLabel + release.Notes);
            // Only the last dotted part counts: "2.1.1000" is forced, "2.1.3" is not. A name such
            // as "2.1.x" throws FormatException, and the catch below drops the whole release.
            if (ReleaseNotes.IsForced(release.VersionName))
                forceupdate = true;
        }
        catch (Exception error) when (error is FormatException or OverflowException or System.Text.Json.JsonException
            or KeyNotFoundException or InvalidOperationException)
        {
            App.Log.Warning("ERROR DATABASE! " + error.Message);
            return;
        }

        CheckUpdate(release.VersionCode, release.Notes);
    }

    private async Task<string> Get(string address, string token)
    {
        // Throwing this type lets Query's catch log a bad address like any failed request, before
        // the Uri is built.
        if (!GameServerAddress.IsWebAddress(address))
            throw new ApiRequestException($"Not an http or https address: '{address}'.");
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(address, UriKind.Absolute));
        // Myket's query passes an empty token and so carries no header.
        if (token.Length > 0)
            request.Headers.TryAddWithoutValidation(BazaarTokenHeader, token);
        using var work = App.BeginExternalWork();
        var reply = await HttpExchange.Send(HttpClients.Of(App).Api, request, HttpExchange.Limit(QueryTimeOutSeconds));
        return Encoding.UTF8.GetString(reply.Body);
    }
}
