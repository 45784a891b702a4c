/*
 * Runs a Gate behind Kestrel until the host is told to stop. The arguments become configuration,
 * the gate opens on the data folder, and then requests go to Answer, which has Post read the body
 * of a POST and passes other methods to the gate's Get. The one gate serves all requests,
 * concurrent ones included. The exit code is 0 after a normal stop, 1 for a caught failure and 2
 * for a missing data folder.
 */
using Tallowmere.Server;

const string Usage = "Usage: Server.Host --data DIR [--urls http://127.0.0.1:5080] [--start-afresh]";
const string StartAfresh = "--start-afresh";

// Only on the operator's word does a damaged database make way for an empty one.
bool startAfresh = args.Contains(StartAfresh);
// The bare flag is taken out because the command-line parser would use the next argument as its
// value: "--start-afresh --data DIR" would lose "--data".
var builder = WebApplication.CreateSlimBuilder([.. args.Where(arg => arg != StartAfresh)]);
if (builder.Configuration["data"] is not { Length: > 0 } dataFolder)
{
    Console.Error.WriteLine(Usage);
    return 2;
}
builder.WebHost.UseUrls(builder.Configuration["urls"] ?? "http://127.0.0.1:5080");
builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Gate.MaxBodyBytes);
builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);

// Under systemd or as a Windows service the host tells the system when it is up and stops when asked; else nothing changes.
builder.Services.AddSystemd();
builder.Services.AddWindowsService(service => service.ServiceName = "TallowmereServer");

try
{
    Directory.CreateDirectory(dataFolder);
    // Declared before the app, so it is disposed after it, once the server has stopped.
    using var gate = new Gate(new GateOptions { DataFolder = dataFolder, Hosted = true, StartAfresh = startAfresh });
    await using var app = builder.Build();
    app.Run(context => Answer(gate, context));
    await app.RunAsync();
    return 0;
}
catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException or FormatException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static async Task Answer(Gate gate, HttpContext context)
{
    var request = context.Request;
    var reply = HttpMethods.IsPost(request.Method) ? await Post(gate, request) : gate.Get(request.Path.Value ?? "");
    context.Response.StatusCode = (int)reply.Status;
    context.Response.ContentType = "text/plain; charset=utf-8";
    await context.Response.WriteAsync(reply.Text);
}

static async Task<GateReply> Post(Gate gate, HttpRequest request)
{
    using var body = new MemoryStream();
    try
    {
        await request.Body.CopyToAsync(body);
    }
    catch (BadHttpRequestException error)
    {
        // A body over Kestrel's limit ends here, with status 413.
        return new((System.Net.HttpStatusCode)error.StatusCode, "unreadable body");
    }
    string? address = gate.ClientAddress(header => request.Headers[header].ToString(), request.HttpContext.Connection.RemoteIpAddress?.ToString());
    // GetBuffer returns the whole backing array, often longer than what was written, hence the cut
    // to Length.
    return gate.Post(request.Path.Value ?? "", body.GetBuffer().AsSpan(0, (int)body.Length), request.Headers[Gate.TokenHeader], address);
}
