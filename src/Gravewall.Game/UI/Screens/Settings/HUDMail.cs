namespace Gravewall.Game.UI.Screens.Settings;

/// <summary>Takes a problem's subject and description, and hands them to the mail program with facts about the device.</summary>
public sealed partial class HUDMail : BaseHUD
{
    private const int ShortestSubject = 6;
    private const int ShortestDescription = 51;
    private const float NoticeSeconds = 1.5f;

    /// <summary>The notice rises from under the form, so that it never hides what the player has typed.</summary>
    private const float NoticeStart = -1000;

    private UITextInput _titleMail = null!;
    private UITextInput _contentMail = null!;

    public static void ShowNotify(string text) =>
        MasterCanvas.CurrentMasterCanvas?.ShowFloatingTextNotify(text, duration: NoticeSeconds, startHeight: NoticeStart);

    public static void SendSupportMail(string title, string content, string email) =>
        Links.Open($"mailto:{email}?subject={MyEscapeURL(title)}&body={MyEscapeURL($"{CreateSystemInfo()}\nIssue: {content}")}");

    /// <summary>Percent-encodes UTF-8. A space becomes "%20", since mail programs would show a "+" as it is.</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public static string CreateSystemInfo()
    {
        var host = World.Current.Host;
        FormattableString[] lines =
        [
            $"Device id: {Preferences.DeviceId}",
            $"User id: {SaveManager.Instance.Data.MetaData.UserID}",
            $"Local time: {host.Time.GetLocalNow().DateTime}",
            $"Server time: {host.Time.GetUtcNow().DateTime}",
            $"App version: {GravewallGame.Version}",
            $"Gravewall Engine version: {typeof(World).Assembly.GetName().Version?.ToString(3)}",
            $"Device: {host.Device.Model}",
            $"OS: {host.Device.OperatingSystem}",
            $"Device type: Desktop",
            $"Device model: {host.Device.Model}",
        ];
        return string.Concat(lines.Select(line => FormattableString.Invariant(line) + "\n"));
    }

    public override void ResetLayers()
    {
        base.ResetLayers();
        _titleMail.Text = _contentMail.Text = "";
    }

    public void StartSendMail()
    {
        var mailbox = GameSettings.Current.SupportMailbox;
        if (_titleMail.Text.Length < ShortestSubject || _contentMail.Text.Length < ShortestDescription)
        {
            ShowNotify(LocalizeController.GetText("MAIL_ERROR"));
        }
        else if (Links.Require(mailbox))
        {
            SendSupportMail(_titleMail.Text, _contentMail.Text, mailbox);
            ShowNotify(LocalizeController.GetText("MAIL_THANK"));
            Hide();
        }
    }
}
