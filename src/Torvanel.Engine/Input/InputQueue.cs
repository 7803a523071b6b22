/*
 * Keeps input events in order until Dispatch passes them, one by one, to Apply, which updates the
 * pointer, the held keys and the focused text field. Post only queues, so state changes when
 * Dispatch runs. The two went-down flags last from one Dispatch to the next.
 */
namespace Torvanel.Engine;

/// <summary>Where a host posts what the player does. It is played out at the start of each frame.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = [];

    /// <summary>The field that has the keyboard.</summary>
    public TextInput? Focused
    {
        get;
        internal set
        {
            var old = field;
            field = value;
            // The new value is already stored here, so the old field sees it if it reads Focused
            // while losing focus. Setting the same field again does nothing.
            if (old != value)
                old?.LoseFocus();
        }
    }

    internal Pointer Pointer { get; } = new();
    internal HashSet<KeyCode> HeldKeys { get; } = [];
    internal bool PointerWentDown { get; private set; }
    internal bool BackWentDown { get; private set; }

    public void Post(InputEvent input) => events.Enqueue(input);

    internal void Dispatch()
    {
        // Cleared even when the queue is empty. With down, up, down queued, this call plays the
        // first two and leaves the second down, and all behind it, for the next call.
        PointerWentDown = BackWentDown = false;

        // One press a frame: none is lost, and each meets the screen that the one before left behind.
        while (events.TryPeek(out var next) && !(IsPress(next) && (PointerWentDown || BackWentDown)))
        {
            try
            {
                // The event leaves the queue before it is applied, so one that throws is logged
                // once and not retried, and the loop goes on.
                Apply(events.Dequeue());
            }
            catch (Exception fault)
            {
                Log.Error(fault);
            }
        }
    }

    private static bool IsPress(InputEvent input) => input is { Kind: InputKind.PointerDown } or { Kind: InputKind.KeyDown, Key: KeyCode.Back };

    private void Apply(InputEvent input)
    {
        var point = input.Position * Canvas.Unit;
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                PointerWentDown = true;
                // With nothing focused the comparison is null against false, which is not true, so
                // this is skipped. A press inside the field keeps its focus.
                if (Focused?.Covers(point) == false)
                    Focused = null;

                Pointer.Press(point);
                break;
            case InputKind.PointerMove: Pointer.Move(point); break;
            case InputKind.PointerUp: Pointer.Release(point); break;
            case InputKind.Wheel: Pointer.Wheel(point, input.Notches); break;
            case InputKind.KeyDown:
                HeldKeys.Add(input.Key);
                // Or-ed in, so that another key later in the same call does not wipe out Back.
                BackWentDown |= input.Key == KeyCode.Back;
                Focused?.Press(input.Key);
                break;
            case InputKind.KeyUp: HeldKeys.Remove(input.Key); break;
            case InputKind.Text: Focused?.Type(input.Text); break;
            case InputKind.Composition: Focused?.Compose(input.Text); break;
        }
    }
}
