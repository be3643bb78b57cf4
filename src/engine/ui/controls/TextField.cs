/*
 * Edits a short text at a caret and mirrors it into a label. While its node is selected, a frame
 * first inserts the typed text and then handles at most one editing key. Changes end in MoveCaret,
 * which keeps the caret within the text and rewrites the label, with the caret mark only while
 * editing.
 */
namespace Rivetmoor.Engine.UI;

/// <summary>One line of typed text. It takes the keyboard while it is selected.</summary>
public sealed class TextField : Element, ISelectable
{
    private const int MaxLength = 32;
    private const string Caret = "|";

    private readonly Label _label;
    private int _caret;

    public TextField(Label label) => (_label, CatchesPointer) = (label, true);

    public string Text
    {
        get;
        set
        {
            field = value.Length > MaxLength ? value[..MaxLength] : value;
            MoveCaret(_caret);
        }
    } = "";

    private bool IsEditing => IsRunning && UserInterface.Selected == Node;

    public void OnSelected() => MoveCaret(Text.Length);

    public void OnDeselected() => MoveCaret(0);

    protected override void OnFrame()
    {
        if (!IsEditing)
        {
            return;
        }

        if (Input.TypedText.Length > 0)
        {
            // Cut to the room left, since the setter would otherwise drop the end of the existing
            // text when typing in its middle: after 30 characters, "abc" adds only "ab".
            string typed = Input.TypedText[..Math.Min(Input.TypedText.Length, MaxLength - Text.Length)];
            Replace(_caret, 0, typed);
        }

        HandleKeys();
    }

    private void HandleKeys()
    {
        if (Input.KeyPressed(Key.Backspace) && _caret > 0)
        {
            Replace(_caret - 1, 1, "");
        }
        else if (Input.KeyPressed(Key.Delete) && _caret < Text.Length)
        {
            Replace(_caret, 1, "");
        }
        else if (Input.KeyPressed(Key.Left) || Input.KeyPressed(Key.Right))
        {
            MoveCaret(_caret + (Input.KeyPressed(Key.Left) ? -1 : 1));
        }
        else if (Input.KeyPressed(Key.Home) || Input.KeyPressed(Key.End))
        {
            MoveCaret(Input.KeyPressed(Key.Home) ? 0 : Text.Length);
        }
        else if (Input.KeyPressed(Key.Enter))
        {
            UserInterface.Selected = null;
        }
    }

    private void Replace(int start, int count, string text)
    {
        // Set before Text, whose setter clamps it to the new length and draws it: "cat" with the
        // caret at 3 and a typed "s" gives 4 and "cats|".
        _caret = start + text.Length;
        Text = Text.Remove(start, count).Insert(start, text);
    }

    private void MoveCaret(int index)
    {
        _caret = Math.Clamp(index, 0, Text.Length);
        _label.Text = IsEditing ? Text.Insert(_caret, Caret) : Text;
    }
}
