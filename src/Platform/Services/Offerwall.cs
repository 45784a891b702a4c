using System.Globalization;
using System.Net;

namespace Tallowmere.Platform;

/// <summary>One row of the offerwall. Each can be completed once a day.</summary>
public sealed record Offer(string Id, string Title, int Cash, bool IsDone);

public enum WallFailure
{
    None,
    Unreached,

    /// <summary>The server does not take the user name for one of its players.</summary>
    IdRefused,
    Refused,
}

/// <summary>
/// The offerwall. The game shows <see cref="Offers"/> while <see cref="IsOpen"/>. The game server keeps the offers
/// and pays a completed one into the user's mailbox.
/// </summary>
public sealed class Offerwall
{
    private const string ListPrefix = "OFFERS";
    private const int ClosedByPlayer = 0;

    private readonly Phone phone;
    private Action<int>? onClose;
    private HttpRequest? request;
    private IReadOnlyList<Offer>? offers;

    internal Offerwall(Phone phone) => this.phone = phone;

    /// <summary>The ranking id that is paid.</summary>
    public string UserName { get; set; } = "";

    public string Title { get; private set; } = "";

    public bool IsOpen => request is not null;

    public bool IsLoading => request is { IsDone: false };

    /// <summary>The last request got no list.</summary>
    public bool Failed => request is { IsDone: true } && !request.Text.StartsWith(ListPrefix, StringComparison.Ordinal);

    /// <summary>Why the last request got no list: no answer came, the server would not pay this id, or it sent something else.</summary>
    public WallFailure Failure => !Failed ? WallFailure.None
        : request!.Status == 0 ? WallFailure.Unreached
        : request.Status == (int)HttpStatusCode.Forbidden ? WallFailure.IdRefused
        : WallFailure.Refused;

    /// <summary>Empty while loading and after a failure; otherwise the same list until the next request.</summary>
    public IReadOnlyList<Offer> Offers => request is null || IsLoading || Failed ? [] : offers ??= Parse(request.Text);

    /// <param name="onClose">Receives the close type on the frame after the wall has closed.</param>
    public void Show(string title, Action<int>? onClose = null)
    {
        Title = title;
        this.onClose = onClose;
        Ask(new Form("offerwall_list"));
    }

    public void Complete(Offer offer)
    {
        if (IsOpen && !IsLoading) Ask(new Form("offerwall_complete") { { "offer", offer.Id } });
    }

    public void Close()
    {
        if (IsOpen && onClose is { } closed) phone.Post(() => closed(ClosedByPlayer));
        request = null;
    }

    /// <summary>Answers with the points that wait on the device: none, as every earning goes to the mailbox.</summary>
    public void QueryPoints(Action<int> answer) => phone.Post(() => answer(0));

    private void Ask(Form form)
    {
        offers = null;
        request = phone.Http.Post(form.Add("id", UserName).Add("language", phone.SystemLanguage));
    }

    private static List<Offer> Parse(string reply)
    {
        List<Offer> parsed = [];
        foreach (string entry in reply.Split('@').Skip(1))
        {
            if (entry.Split('#') is [var id, var title, var amount, var done]
                && int.TryParse(amount, CultureInfo.InvariantCulture, out int cash))
                parsed.Add(new Offer(id, title, cash, IsDone: done == "1"));
        }
        return parsed;
    }
}
