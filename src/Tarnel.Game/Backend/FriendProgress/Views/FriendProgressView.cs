/*
 * Shows up to three friends' pictures as a stack that opens into a scrollable list. Template
 * builds the nodes, the owner then sets Persons, Avatars, Camera and List, and Setup binds them
 * together. A tap spreads the pictures and then opens List; its Visible value drives ShowList,
 * which swaps the stack for the popup or back. Closing goes through List as well, so the views and
 * the camera follow one state.
 */
using Tarnel.Game.Backend.Avatars;
using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Backend.Persons.Views;
using Tarnel.Game.Presentation.Cameras;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Backend.FriendProgress.Views;

/// <summary>
/// A stack of friends' pictures. A tap fans it out into a list of their names; any press that is not a scroll folds it again.
/// </summary>
public sealed class FriendProgressView : AbstractView, IUpdatable
{
    /// <summary>The size of a picture on the map. At a workstation they stand smaller, to fit beside its buttons.</summary>
    public const float MapAvatarSize = 76;

    public const float WorkstationAvatarSize = 64;

    /// <summary>
    /// The frames are made in Template, before Persons is known, so there are three of them
    /// whatever the number of friends; Setup hides the spare ones.
    /// </summary>
    private const int MaxAvatarCount = 3;
    private const int MostRowsInView = 4;
    private const float RowHeight = 72;
    private const float RowGap = 12;
    /// <summary>
    /// The step from one picture to the next: the three stand at 0, 20 and 40 when idle, and at 0,
    /// 99 and 198 when spread with ExpandYOffset.
    /// </summary>
    private const float IdleYOffset = 20;
    private const float ExpandYOffset = 99;
    private const float ExpandSeconds = 0.1f;
    private const float ListWidth = 440;

    private AvatarFrame[] _avatars = [];
    private Button _stack = null!;
    private Overlay _popup = null!;
    private ScrollArea _list = null!;
    private Column _rows = null!;

    public IReadOnlyList<PersonDto> Persons { get; set; } = [];

    public IPlayerAvatarService Avatars { get; set; } = null!;

    public CameraMovementController Camera { get; set; } = null!;

    public VisibleController List { get; set; } = null!;

    public Node ListLayoutParent => _rows;

    /// <summary>
    /// The field keeps the frames in the order of Persons, while the node gets them reversed, so
    /// the first friend's frame is the last child.
    /// </summary>
    public static FriendProgressView Template(float avatarSize) => Ui.Piece<FriendProgressView>(view => new Node(
        Ui.TapArea(out view._stack, new Node(Enumerable.Reverse(view._avatars = Frames(avatarSize))).Sized(avatarSize))
            .Set(stack => stack.HitMargin = 8),
        Ui.Overlay(Ui.List(out view._list, Ui.Column().Spaced(RowGap).As(out view._rows)).Padded(0).FillWidth())
            .Wide(ListWidth).Padded(16).Backed(new Flat(Palette.Cream.Light, 28, Palette.Ink, 5)).Blocking()
            .Pivoted(Anchors.Bottom).At(0, -avatarSize / 2).On(Layers.WorldOverlay).As(out view._popup)));

    private static AvatarFrame[] Frames(float size) => [.. Enumerable.Range(0, MaxAvatarCount).Select(_ => new AvatarFrame(size))];

    public void Update(float deltaSeconds)
    {
        var input = Stage.Current.Input;
        // A press outside the popup closes the list at once. Inside it the release decides, so
        // that a drag can scroll the rows without closing them.
        var isPressedOutside = input.PointerDown && !_popup.ScreenRect.Contains(input.PointerPosition);
        if (IsInitialized && List.IsVisible && (isPressedOutside || (input.PointerUp && !input.IsDrag)))
        {
            List.Close(CloseSource.UiInteraction);
        }
    }

    protected override void Setup()
    {
        foreach (var (index, avatar) in _avatars.Index())
        {
            avatar.SetActive(index < Persons.Count);
            avatar.Y = index * IdleYOffset;
            // Skip and Take give an empty array for a frame without a friend, where an index would
            // throw.
            avatar.Show(Persons.Skip(index).Take(1).Select(person => person.IconUrl).ToArray().ToObservable(), Avatars).AddTo(Disposer);
        }

        // RowHeight counts the gap below a row, and the last row has none: two friends give 2 * 72
        // - 12 = 132, four or more give 276.
        _list.Height = (Math.Min(Persons.Count, MostRowsInView) * RowHeight) - RowGap;
        // Opening hides the stack, so it waits until the spreading tween has run its time.
        _stack.Clicks.Do(_ => Spread(ExpandYOffset))
            .DelayBy(TimeSpan.FromSeconds(ExpandSeconds))
            .Subscribe(_ => List.Open())
            .AddTo(Disposer);
        List.Model.Visible.Subscribe(ShowList).AddTo(Disposer);
        // The first value is skipped so that setting up a stack leaves the camera's scrolling as
        // it is.
        List.Model.Visible.Skip(1).Subscribe(isOpen => Camera.SetCanScroll(!isOpen)).AddTo(Disposer);
    }

    protected override void OnSwitchFactory() => List.Close(CloseSource.UiInteraction);

    private void ShowList(bool isOpen)
    {
        _popup.SetActive(isOpen);
        _stack.SetActive(!isOpen);
        if (isOpen)
        {
            KeepListInView();
        }
        else
        {
            Spread(IdleYOffset);
        }
    }

    /// <summary>
    /// Moves the popup sideways so that its centre keeps half its width plus the margin from both
    /// edges. With a popup 440 wide on a viewport of 1080, the centre stays between 370 and 710.
    /// Math.Clamp throws if the lower bound exceeds the upper, so the viewport must be at least 300
    /// wider than the popup.
    /// </summary>
    private void KeepListInView()
    {
        // Clear of the HUD's buttons at both edges.
        const float Margin = 150;
        var halfWidth = (_popup.ScreenRect.Width / 2) + Margin;
        var centre = Node.ScreenPosition;
        _popup.X = Node.ScreenToLocal(centre with { X = Math.Clamp(centre.X, halfWidth, Viewport.Width - halfWidth) }).X;
    }

    private void Spread(float step)
    {
        foreach (var (index, avatar) in _avatars.Index())
        {
            // A tween still running from the last spread would otherwise pull the same picture
            // towards its old place.
            avatar.KillTweens();
            avatar.TweenY(index * step, ExpandSeconds).WithEase(Ease.InOutCubic);
        }
    }
}
