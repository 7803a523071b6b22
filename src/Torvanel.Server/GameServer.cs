namespace Torvanel.Server;

/// <summary>Puts together the server for cloud saves and cross-promotion.</summary>
public static class GameServer
{
    private const int MaxBodyBytes = 1024 * 1024;

    public static WebApplication Create(string[] arguments)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Configuration.AddJsonFile("appsettings.json", optional: true)
            .AddEnvironmentVariables("TORVANEL_")
            .AddCommandLine(arguments);

        // Below warnings the framework logs each request's address, and the promotion requests carry a player's id in it.
        builder.Logging.SetMinimumLevel(LogLevel.Warning).AddConsole(log => log.LogToStandardErrorThreshold = LogLevel.Trace);

        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.Configure(builder.Configuration.GetSection("Kestrel"));
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        builder.Services.AddRoutingCore()
            .AddSingleton(builder.Configuration.Get<ServerSettings>() ?? new ServerSettings())
            .AddSingleton<Database>();

        var server = builder.Build();

        // A data folder that cannot be written should stop the start, not fail the first upload.
        server.Services.GetRequiredService<Database>();

        server.MapPost("/SaveGameData.php", SaveEndpoints.Save);
        server.MapPost("/LoadGameData.php", SaveEndpoints.Load);
        server.MapGet("/GetList.php", PromotionEndpoints.Answer);
        server.MapGet("/", PromotionEndpoints.ParentPage);
        return server;
    }
}
