/*
 * Lays out the problem report and assigns the two inputs that StartSendMail reads. Sending closes
 * the form only if the subject has at least 6 characters, the description at least 51, and the
 * mailbox check passes; otherwise the typed text stays.
 */
namespace Gravewall.Game.UI.Screens.Settings;

public sealed partial class HUDMail
{
    protected override Node Build() =>
        Popup(title: "MAIL_TITLE", onClose: OnButtonBack,
            Column(gap: Space.Small,
                Row(Space.Medium, Icon("mail", 200), Label("MAIL_INTRO", TextStyle.Body).Aligned(Anchor.Left).Grow()).FillWidth(),
                Label("MAIL_SUBJECT", TextStyle.Label).Aligned(Anchor.Left).FillWidth(),
                _titleMail = TextInput("Subject", "MAIL_SUBJECT_PROMPT"),
                Label("MAIL_DESCRIPTION", TextStyle.Label).Aligned(Anchor.Left).FillWidth(),
                _contentMail = TextInput("Description", "MAIL_DESCRIPTION_PROMPT", lines: 8),
                Label("MAIL_NOTE", TextStyle.Note).FillWidth(),
                Strut(0, Space.Tiny),
                Button("MAIL_SEND", ButtonStyle.Confirm, StartSendMail)),
            Tone.Blue);
}
