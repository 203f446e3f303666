/*
 * Checks the services around the game: the main-thread job queue, the consent form, app updates
 * and web requests. Each test sets its service up before it touches the object that uses it, then
 * runs frames and reads the outcome. The web test runs a real local listener, so there simulated
 * frames have to wait for real time.
 */
using System.Net;
using System.Net.Sockets;

namespace Knockabout.Game.Tests;

public class ServiceTests
{
    [Theory]
    [InlineData(1, "a")]
    [InlineData(0, "ab")]
    public void Jobs_run_one_a_frame_or_two_while_paused_and_the_rest_at_the_end(float timeScale, string afterOneFrame)
    {
        // One of the jobs throws on purpose, so the run is told to expect faults.
        using var run = new TestRun { ExpectsFaults = true };
        string ran = "";
        var queue = MainThreadQueue.wkr;
        Clock.Scale = timeScale;
        run.Frames();
        // After "a" and "b" come a job that throws, a null, and a job that queues another. None of
        // them may stop the ones behind it.
        queue.AddJob(
            () => ran += "a",
            () => ran += "b",
            () => throw new InvalidOperationException(),
            null,
            () => queue.AddJob(() => ran += "c")
        );
        run.Frames();
        Assert.Equal(afterOneFrame, ran);

        // Destroying the queue runs what is left, including the job that is added during that last
        // run, so "c" still arrives.
        queue.Obj.Destroy();
        run.Frames();
        Assert.Equal("abc", ran);
    }

    [Fact]
    public void Consent_is_asked_where_it_is_required_and_only_until_it_is_answered()
    {
        using var run = new GameRun();
        Assert.Null(Ask(regulated: false));
        run.Click(Ask(regulated: true)!.Obj.FindDeep("Agree")!.Require<UiButton>());
        Assert.Equal(ConsentStatus.Obtained, Run.Get<ConsentService>().Status);
        // The answer given above outlives the relaunch inside Ask, so no form appears although the
        // region is regulated.
        Assert.Null(Ask(regulated: true));

        ConsentFormView? Ask(bool regulated)
        {
            // The relaunch comes first because the region has to be set on the new launch's
            // service, and before GDPRScript looks at it.
            run.Relaunch();
            Run.Get<ConsentService>().IsRegulatedRegion = regulated;
            SceneObject.Create("Consent").Add<GDPRScript>();
            run.Seconds(1);
            return SceneLoader.FindComponent<ConsentFormView>();
        }
    }

    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(true, false, false, null)]
    [InlineData(false, true, true, null)]
    public void An_immediate_update_is_preferred_to_a_flexible_one(
        bool available,
        bool immediate,
        bool flexible,
        bool? startedImmediate
    )
    {
        using var run = new TestRun();
        Run.Get<AppUpdateService>().Offer = new(available, immediate, flexible);
        _ = UpdateManager.Instant;
        run.Seconds(1);
        Assert.Equal(startedImmediate, Run.Get<AppUpdateService>().Started?.IsImmediate);
        // Only a flexible update logs its progress. For null the comparison gives false, so the
        // line must be missing then too.
        Assert.Equal(startedImmediate == false, run.Logged("Flexible Update 50%"));
    }

    [Theory]
    [InlineData(200, "done")]
    [InlineData(404, "ProtocolError")]
    public void A_web_request_sends_json_and_reports_the_answer(int status, string outcome)
    {
        using var server = Listen(out string address);
        using var run = new TestRun { FrameSeconds = .001f };
        // The server listens before the request is sent, and the test then plays both sides of the
        // exchange.
        var arriving = server.BeginGetContext(null, null);
        string? heard = null;
        var request = new RequestBase(address, """{"a":"é"}""", RequestBase.RequestType.PUT).setHeader(
            "x-player",
            "cat"
        );
        var sending = request.Send(_ => heard = "done", _ => heard = "fail");
        WaitFor(arriving);

        var exchange = server.EndGetContext(arriving);
        Assert.Equal(
            ("PUT", "application/json", "cat"),
            (exchange.Request.HttpMethod, exchange.Request.ContentType, exchange.Request.Headers["x-player"])
        );
        exchange.Response.StatusCode = status;
        exchange.Response.Headers["x-access-token"] = "token";
        // Echoes the body, so the é shows that the text survives both directions. The 404 case
        // expects the body too.
        exchange.Request.InputStream.CopyTo(exchange.Response.OutputStream);
        exchange.Response.Close();
        WaitFor(sending);

        Assert.Equal(
            (status, """{"a":"é"}""", "token"),
            (request.responseCode, request.response, request.access_token)
        );
        // Success is heard as "done". A 404 is heard as "fail", and its kind, ProtocolError, is
        // found in the log.
        Assert.True(heard == outcome || (heard == "fail" && run.Logged(outcome)));

        // The socket lives in real time, so each frame gives it a moment.
        void WaitFor(IAsyncResult task) => run.Until(() => SpinWait.SpinUntil(() => task.IsCompleted, 2), 100);
    }

    [Fact]
    public void A_request_with_no_body_fails_without_being_sent()
    {
        using var run = new TestRun();
        bool failed = false;
        new RequestBase("http://127.0.0.1/", "", RequestBase.RequestType.POST)
            .Send(onFail: _ => failed = true)
            .Forget();
        // Checked without running a frame: an empty body has to fail inside Send itself.
        Assert.True(failed);
    }

    static HttpListener Listen(out string address)
    {
        // Port 0 lets the system choose a free port. The probe has to be disposed before
        // HttpListener can take that port.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            address = $"http://{probe.LocalEndpoint}/";
        }
        var server = new HttpListener { Prefixes = { address } };
        server.Start();
        return server;
    }
}
