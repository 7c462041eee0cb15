using Dorvanko.Engine;
using Dorvanko.Game.Views.Battle;

namespace Dorvanko.Game.Ui;

/// <summary>
/// The desktop's keys: Esc presses the close button of the topmost open panel and Enter its OK, as a tap would (so a
/// locked or busy button refuses them the same way); with no such button Esc closes an open kana pad. A panel whose
/// buttons answer Esc but not Enter (the delete-data question) takes Enter from every panel under it. The arrow,
/// page, Home and End keys scroll the topmost list in view.
/// </summary>
public sealed class DesktopKeyHandler : Component
{
    private const float ArrowStep = 60f;

    public void Bind(Scene scene) => scene.Keys.Pressed += key => OnKey(scene, key);

    private static void OnKey(Scene scene, Key key)
    {
        if (key == Key.Escape)
        {
            if (!PressTopmost<EscapeKeyButton>(scene))
            {
                CloseKanaPad(scene);
            }
        }
        else if (key == Key.Enter)
        {
            PressTopmostEnter(scene);
        }
        else if (Topmost(scene.FindAll<VirtualList>(includeInactive: false)) is { } list)
        {
            Scroll(list, key);
        }
    }

    /// <summary>Presses the topmost panel's button of this kind; false when no open panel has one.</summary>
    private static bool PressTopmost<T>(Scene scene) where T : Component
    {
        // Only the topmost panel's button counts: a panel under another is never answered through it.
        if (Topmost(scene.FindAll<T>(includeInactive: false)) is not { } target)
        {
            return false;
        }
        var clickable = target.Owner.GetComponent<Clickable>();
        if (clickable is { Enabled: true, Interactable: true } && CanvasGroup.IsInteractable(target.Owner))
        {
            clickable.RaiseClick();
        }
        return true;
    }

    /// <summary>The topmost key button of either kind decides: Enter presses it only when it is an OK.</summary>
    private static void PressTopmostEnter(Scene scene)
    {
        var topmost = Topmost(scene.FindAll<Component>(includeInactive: false).Where(c => c is EnterKeyButton or EscapeKeyButton));
        if (topmost?.Owner.GetComponent<EnterKeyButton>() is { IsActiveAndEnabled: true })
        {
            PressTopmost<EnterKeyButton>(scene);
        }
    }

    // The pad has no close button of its own; its toggle sits outside it.
    private static void CloseKanaPad(Scene scene)
    {
        if (Topmost(scene.FindAll<KanaPad>(includeInactive: false)) is { KanaPadObject.ActiveSelf: true } pad)
        {
            pad.Toggle();
        }
    }

    private static void Scroll(VirtualList list, Key key)
    {
        var page = list.Transform.Size.Y;
        switch (key)
        {
            case Key.Up:
                list.ScrollBy(-ArrowStep);
                break;
            case Key.Down:
                list.ScrollBy(ArrowStep);
                break;
            case Key.PageUp:
                list.ScrollBy(-page);
                break;
            case Key.PageDown:
                list.ScrollBy(page);
                break;
            case Key.Home:
                list.ScrollOffset = 0f;
                break;
            case Key.End:
                list.ScrollOffset = list.MaxScrollOffset;
                break;
        }
    }

    /// <summary>The last in tree order is drawn last, so it lies on top.</summary>
    private static T? Topmost<T>(IEnumerable<T> found) where T : Component =>
        found.LastOrDefault(c => c.IsActiveAndEnabled);
}
