/*
 * Lays out the settings dialog and ties its controls to the settings controller, the mail
 * controller and the outside links. Template builds the tree and fills the control fields; the
 * five properties must then be set before Setup binds the controls and Localize writes the login
 * state and the id line. Taps on the mail or a link go through BindOpening, which swaps the id
 * line for a notice when nothing opens, and ShowId swaps it back after a timer or when the panel
 * is enabled again.
 */
using System.Runtime.CompilerServices;
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;
using Tarnel.Platform;

namespace Tarnel.Game.Presentation.Settings.Views;

/// <summary>The switches, the game services, the outside links and the line that identifies this build and account.</summary>
public sealed class SettingsPanelView : AbstractView
{
    /// <summary>
    /// Holds at most one running timer for the return of the id line; giving it another disposes
    /// the one before.
    /// </summary>
    private readonly SerialDisposable _showingId = new();
    /// <summary>
    /// This and the other control fields are filled by the out arguments in Template, so they are
    /// null until it has built the tree.
    /// </summary>
    private OnOffSwitch _music = null!;
    private OnOffSwitch _sound = null!;
    private OnOffSwitch _pushNotifications = null!;
    private SkinButton _language = null!;
    private SkinButton _coupon = null!;
    private SkinButton _gameServices = null!;
    private SkinButton _achievements = null!;
    private SkinButton _leaderboard = null!;
    private SkinButton _mail = null!;
    private SkinButton _community = null!;
    private SkinButton _questions = null!;
    private SkinButton _aboutUs = null!;
    private SkinButton _privacyPolicy = null!;
    private SkinButton _terms = null!;
    private OnOffSwitch _gameCenter = null!;
    /// <summary>
    /// Kept in a field of its own because the switch sits in an inner row made by WithState, so its
    /// parent is not the whole row that has to be hidden.
    /// </summary>
    private Node _gameCenterRow = null!;
    private SkinButton _restore = null!;
    private Label _id = null!;
    private Node _notOpened = null!;

    public SettingsController Controller { get; set; } = null!;

    public MailController Mail { get; set; } = null!;

    public ServiceSettings Links { get; set; } = null!;

    public IBackendPersistence Backend { get; set; } = null!;

    public ISystemInfoService SystemInfo { get; set; } = null!;

    /// <summary>
    /// Setup leaves this button unbound: the factory ties it to the language panel, which the view
    /// does not know.
    /// </summary>
    public Button LanguageButton => _language;

    public Button CouponButton => _coupon;

    public static SettingsPanelView Template() => Ui.Dialog<SettingsPanelView>(view =>
    [
        Ui.Title(LocalizationService.Settings),
        Ui.Close(out _),
        Ui.Row(
            SwitchCard("icons/music", LocalizationService.Music, Ui.Switch(out view._music)),
            SwitchCard("icons/sound", LocalizationService.Sound, Ui.Switch(out view._sound)),
            SwitchCard("icons/bell", LocalizationService.PushNotifications, Ui.Switch(out view._pushNotifications))).Even(),
        Entry("icons/language", LocalizationService.Languages, Ui.Button(out view._language, Skin.Open, LocalizationService.Change)),
        Entry("icons/coupon", LocalizationService.GotACoupon, Ui.Button(out view._coupon, Skin.SuperCash, LocalizationService.Coupon)),
        Entry("icons/gamepad", LocalizationService.GooglePlayGames, Ui.Button(out view._gameServices, Skin.Confirm)),
        Ui.StatRow(
                "icons/gamepad",
                Ui.Text(LocalizationService.GameCenter, TextStyles.Value),
                WithState(Ui.Switch(out view._gameCenter)))
            .Named("GameCenterRow")
            .As(out view._gameCenterRow),
        Entry("icons/reset", LocalizationService.RestorePurchases, Ui.Button(out view._restore, Skin.Open, LocalizationService.Restore)),
        Entry("icons/trophy", LocalizationService.Achievements, OpenButton(out view._achievements)),
        Entry("icons/podium", LocalizationService.Leaderboard, OpenButton(out view._leaderboard)),
        Entry("icons/mail", LocalizationService.Mail, Ui.Button(out view._mail, Skin.Open, LocalizationService.WriteUs)),
        Ui.Row(
            LinkCard("icons/heart", LocalizationService.FacebookCommunity, OpenButton(out view._community)),
            LinkCard("icons/question", LocalizationService.FrequentlyAskedQuestions, OpenButton(out view._questions)),
            LinkCard("icons/info", LocalizationService.AboutUs, OpenButton(out view._aboutUs))).Even(),
        Ui.Row(
            LinkCard("icons/shield", LocalizationService.PrivacyPolicy, OpenButton(out view._privacyPolicy)),
            LinkCard("icons/globe", LocalizationService.TermsAndConditions, OpenButton(out view._terms))).Even(),
        Ui.Caption(out view._id),
        Ui.CannotOpenHere(out view._notOpened),
    ]);

    /// <summary>How long the line that says that nothing opened stands in place of the id line.</summary>
    public static readonly TimeSpan NotOpenedTime = TimeSpan.FromSeconds(4);

    /// <summary>Swaps the coupon and the sign-in button for what the other phone's store asks for.</summary>
    public void ShowOnIos() => ShowStoreRows(isIos: true);

    protected override void Setup()
    {
        // The rows for the other store start hidden; ShowOnIos can swap them afterwards.
        ShowStoreRows(isIos: false);
        BindSwitch(_music, Controller.IsMusicOn, isOn => Controller.IsMusicOn = isOn);
        BindSwitch(_sound, Controller.IsSoundOn, isOn => Controller.IsSoundOn = isOn);
        BindSwitch(_pushNotifications, Controller.PushNotificationsEnabled, isOn => Controller.PushNotificationsEnabled = isOn);
        // A login or logout ends later than the tap that asked for it, so the button and the
        // switch are redrawn from this state and not from the tap.
        Controller.IsLoggedIn.Subscribe(_ => Localize()).AddTo(Disposer);
        Bind(_gameServices, Controller.ToggleSignIn);
        // Listens to Clicks and not to Changes, because Localize sets this switch from the login
        // state. A handler on Changes could take that update for a tap and toggle the login again.
        _gameCenter.Clicks.Subscribe(_ => Controller.ToggleSignIn()).AddTo(Disposer);
        Bind(_achievements, Controller.ShowAchievements);
        Bind(_leaderboard, Controller.ShowLeaderboard);
        ShowId();
        BindOpening(_mail, Mail.SendMail);
        BindLink(_community, Links.SocialPageLink);
        BindLink(_questions, Links.QuestionsLink);
        BindLink(_aboutUs, Links.AboutUsLink);
        BindLink(_privacyPolicy, Links.PrivacyPolicyLink);
        BindLink(_terms, Links.TermsLink);
    }

    protected override void Localize()
    {
        _gameServices.Text = LocalizationService.Connected(Controller.IsLoggedIn.Value);
        _gameServices.Skin = Controller.IsLoggedIn.Value ? Skin.Confirm : Skin.Plain;
        // Shows the real login state, so a tap whose login has not succeeded does not leave the
        // switch on after this runs.
        _gameCenter.IsOn = Controller.IsLoggedIn.Value;
        // Uses the same token after the build number as the feedback mail, so the two can be
        // matched.
        _id.Text = LocalizationService.SettingsId(
            SystemInfo.Version,
            SystemInfo.BuildNumber,
            MailController.SystemToken,
            CurrentVersion.BackendConfiguration,
            BackendConfig.GetCloudScriptRevisionToUse(),
            Backend.MostRecentBackendId.Value);
    }

    // The first login may well end after the build, and the account's id is known only then.
    protected override void OnEnable()
    {
        // Before initialization the controller and the backend that Localize reads may still be
        // null.
        if (IsInitialized)
        {
            // Clears a notice left over from the last showing, together with its timer.
            ShowId();
            Localize();
        }
    }

    /// <summary>
    /// The compiler fills name with the source text of the argument given for field, such as
    /// view._achievements. Passing it on gives each button a text of its own, where a capture
    /// inside this helper would see the same parameter for all of them.
    /// </summary>
    private static SkinButton OpenButton(out SkinButton field, [CallerArgumentExpression(nameof(field))] string name = "") =>
        Ui.Button(out field, Skin.Open, LocalizationService.Open, name: name);

    private static Row Entry(Sprite icon, Func<string> name, SkinButton button) =>
        Ui.StatRow(icon, Ui.Text(name, TextStyles.Value), button.Small().Wide(280));

    private static Column LinkCard(Sprite icon, Func<string> name, SkinButton button) =>
        Ui.Card(Ui.Row(Ui.Icon(icon, 44), Ui.Text(name, TextStyles.Inked(26)).Wrapping().High(64).Grow()).Spaced(8), button.Small())
            .Spaced(4).Padded(16, 12);

    private static Column SwitchCard(Sprite icon, Func<string> name, OnOffSwitch control) =>
        Ui.Card(Ui.Icon(icon, 72).Centered(), Ui.Text(name, TextStyles.Inked(28)).High(40), WithState(control)).Spaced(4).Padded(16, 16);

    /// <summary>The switch beside the word for its state, which follows it however it is set.</summary>
    private static Row WithState(OnOffSwitch control)
    {
        var state = new Label(TextStyles.Caption).Saying(() => LocalizationService.OnOrOff(control.IsOn));
        // Tied to the lifetime of the switch, since this static helper has no view whose Disposer
        // it could use.
        control.Changes.Subscribe(isOn => state.Text = LocalizationService.OnOrOff(isOn)).AddTo(control.Lifetime);
        return Ui.Row(control, state.Wide(84)).Spaced(8);
    }

    /// <summary>
    /// The first list shows when isIos is true, the second when it is false. Each of the three
    /// buttons sits directly in its entry's row, so hiding its parent takes the icon and the name
    /// with it.
    /// </summary>
    private void ShowStoreRows(bool isIos) =>
        NodeSwap.Show(isIos, [_gameCenterRow, _restore.Parent!], [_gameServices.Parent!, _coupon.Parent!]);

    private void BindSwitch(Toggle control, bool isOn, Action<bool> change)
    {
        // Set before the subscription, so that the starting value is not reported as a change and
        // written back to the controller.
        control.IsOn = isOn;
        control.Changes.Subscribe(change).AddTo(Disposer);
    }

    private void BindLink(Button button, string address) =>
        BindOpening(button, notOpened =>
        {
            // The address is tested at the tap; an empty one skips OpenLink and takes the same way
            // as a link that nothing opens.
            if (address.Length > 0)
            {
                Stage.Current.OpenLink(address, notOpened);
            }
            else
            {
                notOpened();
            }
        });

    /// <summary>
    /// A link, or the mail, is always there to be tapped. Where this build has none set, or nothing on the machine takes it, the line
    /// under the links says so for a while, in place of the id line. The system may say so a moment later, once its opener has looked
    /// for a program; by then the panel may have closed, and then there is nobody to tell.
    /// </summary>
    private void BindOpening(Button button, Action<Action> open) =>
        Bind(button, () => open(() =>
        {
            if (IsInitialized && Node.IsActiveInHierarchy)
            {
                NodeSwap.Show(true, [_notOpened], [_id]);
                // A second failure replaces the running timer and starts the time afresh: with
                // failures at 0 and 3 seconds, the id line returns at 7 and not at 4.
                _showingId.Disposable = Timers.After(NotOpenedTime).Subscribe(_ => ShowId());
            }
        }));

    private void ShowId()
    {
        // Disposes a timer still waiting, so that it cannot cut short a notice shown later.
        _showingId.Disposable = null;
        NodeSwap.Show(false, [_notOpened], [_id]);
    }

    /// <summary>
    /// The action runs on each click until the view's Disposer ends the subscription, so binding a
    /// button twice would run both actions.
    /// </summary>
    private void Bind(Button button, Action action)
    {
        button.Interactable = true;
        button.Clicks.Subscribe(_ => action()).AddTo(Disposer);
    }
}
