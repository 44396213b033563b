/*
 * Reads and writes device settings through typed properties over the preference store, with one
 * exception: the access token lives in a credential file. Reading the token also moves a copy
 * still found in the store, so that getter can write to disk. The other properties go through the
 * Int and String helpers, whose setters save after each change, and DeleteAll has to clear both
 * places.
 */
using System.Globalization;
using Tarnel.Engine.Storage;

namespace Tarnel.Game.Savegame.Preferences;

/// <summary>The settings that belong to the device and not to the savegame. Every write reaches the disk at once.</summary>
public sealed class PreferencesManager
{
    /// <summary>
    /// The keys name values already on players' devices; renaming one makes its stored value
    /// unreachable.
    /// </summary>
    private const string MusicMutedKey = "Audio.MusicMuted";
    private const string SfxMutedKey = "Audio.SFXMuted";
    private const string LanguageKey = "Localization.Language";
    private const string CountryCodeKey = "Analytics.CountryCode";
    private const string AccessTokenKey = "Facebook.AccessToken";
    private const string ExpirationTimeKey = "Facebook.AccessToken.ExpirationTime";
    private const string UserIdKey = "Facebook.AccessToken.UserId";
    private const string PermissionsKey = "Facebook.AccessToken.Permissions";
    private const string FriendsCountKey = "Social.LastFetchedFriendsCount";

    /// <summary>
    /// Taken from the current stage on construction, so an instance stays with that store even if
    /// the stage changes.
    /// </summary>
    private readonly PreferenceStore _store = Stage.Current.Preferences;
    private readonly CredentialFile _accessToken = new(Path.Combine(Stage.Current.DataFolder, "social-token"));

    public static PreferencesManager Instance => Stage.Current.Local<PreferencesManager>();

    public int MusicMuted
    {
        get => GetIntPref(MusicMutedKey, 0);
        set => SetIntPref(MusicMutedKey, value);
    }

    public int SfxMuted
    {
        get => GetIntPref(SfxMutedKey, 0);
        set => SetIntPref(SfxMutedKey, value);
    }

    /// <summary>0, which is no language, until one has been chosen.</summary>
    public Language Language
    {
        get => (Language)GetIntPref(LanguageKey, 0);
        set => SetIntPref(LanguageKey, (int)value);
    }

    public string? AnalyticsCountryCode
    {
        // HasKey is what tells "never stored", given as null, from a stored text.
        get => _store.HasKey(CountryCodeKey) ? _store.GetString(CountryCodeKey) : null;
        set => SetStringPref(CountryCodeKey, value ?? "");
    }

    /// <summary>A secret, so it has a file of its own. A token that an older build left among the preferences moves there.</summary>
    public string FacebookAccessToken
    {
        get
        {
            if (_store.HasKey(AccessTokenKey))
            {
                // A token already in the file wins over the one in the store. The assignment runs
                // the setter below, which deletes the key, so later reads skip this block.
                FacebookAccessToken = _accessToken.Read() ?? _store.GetString(AccessTokenKey);
            }

            // Read gives null when the file is missing or can't be read; callers get an empty text
            // for both.
            return _accessToken.Read() ?? "";
        }

        set
        {
            // The file is written before the key goes, so a crash in between leaves the token in
            // at least one place and the next read finishes the move.
            _accessToken.Write(value);
            _store.DeleteKey(AccessTokenKey);
            _store.Save();
        }
    }

    /// <summary>A stored text that is no time reads as long past, so the login is not restored.</summary>
    public DateTime FacebookAccessTokenExpirationTime
    {
        // NumberStyles.None takes digits only, so "-5" and " 5" are refused, and the upper bound
        // keeps the DateTime constructor from throwing. A missing value reads as "0", which gives
        // DateTime.MinValue as well.
        get => long.TryParse(GetStringPref(ExpirationTimeKey, "0"), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            && ticks <= DateTime.MaxValue.Ticks
                ? new DateTime(ticks)
                : DateTime.MinValue;
        // Only the ticks are kept: a UTC or local time comes back with its kind unspecified.
        set => SetStringPref(ExpirationTimeKey, value.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public string FacebookUserId
    {
        get => GetStringPref(UserIdKey, "");
        set => SetStringPref(UserIdKey, value);
    }

    public IReadOnlyList<string> FacebookPermissions
    {
        // Dropping empty entries makes a missing setting an empty list, not a list with one blank
        // name. A name must not contain a comma, or it would come back as two.
        get => GetStringPref(PermissionsKey, "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => SetStringPref(PermissionsKey, string.Join(',', value));
    }

    public int LastFetchedFriendsCount
    {
        get => GetIntPref(FriendsCountKey, 0);
        set => SetIntPref(FriendsCountKey, value);
    }

    public void DeleteAll()
    {
        // The token is outside the store, so wiping the store alone would leave the player's login
        // behind.
        _accessToken.Write("");
        _store.DeleteAll();
        _store.Save();
    }

    public int GetIntPref(string name, int defaultValue) => _store.GetInt(name, defaultValue);

    public string GetStringPref(string name, string defaultValue) => _store.GetString(name, defaultValue);

    public void SetIntPref(string name, int value)
    {
        _store.SetInt(name, value);
        _store.Save();
    }

    public void SetStringPref(string name, string value)
    {
        _store.SetString(name, value);
        _store.Save();
    }
}
