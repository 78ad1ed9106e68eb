/*
 * Checks the order in which procedures, the states of the game's flow, are initialised, entered,
 * updated and left. Start moves to Loading on its second update, and Loading moves on to Main from
 * inside its own entry, so one update crosses two changes. Each procedure writes its steps to a
 * shared static log, which a test must clear before reading it.
 */
using IdleFarm.Engine.Procedures;
using Xunit;

namespace IdleFarm.Tests.Engine.Services;

public sealed class ProcedureTests
{
    static readonly List<string> Log = [];

    abstract class Logged : Procedure
    {
        protected override void OnInit() => Log.Add(GetType().Name + " init");

        protected override void OnEnter() => Log.Add(GetType().Name + " enter");

        protected override void OnLeave(bool shutdown) => Log.Add(GetType().Name + (shutdown ? " shutdown" : " leave"));
    }

    sealed class Start : Logged
    {
        public int Updates;

        protected override void OnUpdate(float deltaTime)
        {
            // The count goes up before the comparison, so the change happens during the second
            // update.
            if (++Updates == 2)
                ChangeState<Loading>();
        }
    }

    sealed class Loading : Logged
    {
        protected override void OnEnter()
        {
            base.OnEnter();
            // A change from inside an entry goes straight through, as the flow chains procedures.
            ChangeState<Main>();
        }
    }

    sealed class Main : Logged
    {
        public int Updates;

        protected override void OnUpdate(float deltaTime) => Updates++;
    }

    [Fact]
    public void The_entrance_starts_before_the_first_frame_and_changes_leave_then_enter_at_once()
    {
        Log.Clear();
        var frames = new FrameStepper();
        var start = new Start();
        var main = new Main();
        var procedures = frames.World.CreateObject("Framework").AddComponent<ProcedureComponent>()
            .Add(start, new Loading(), main).Entrance<Start>();

        // Start is updated in frames one and two, and the second carries the flow through Loading
        // into Main. Main is not updated in the frame that enters it, so frames three and four
        // give it two updates.
        frames.Frames(4);

        Assert.Same(procedures, frames.World.FindFirst<ProcedureComponent>());
        Assert.Equal(
            ["Start init", "Loading init", "Main init", "Start enter", "Start leave", "Loading enter", "Loading leave", "Main enter"],
            Log);
        Assert.Same(main, procedures.Current);
        Assert.Equal(2, main.Updates);

        procedures.Machine!.Change<Start>();
        Assert.Same(start, procedures.Get<Start>());
        // Procedures are reused, not rebuilt: the same Start comes back with its old count, and
        // entering it does not update it.
        Assert.Equal(2, start.Updates);
    }

    [Fact]
    public void A_change_to_an_unlisted_procedure_fails_and_keeps_the_current_one()
    {
        var machine = new ProcedureMachine([new Main()]);
        machine.Start<Main>();

        // The target is looked up before the current procedure is let go, so a failed change
        // leaves Main in place.
        Assert.Throws<KeyNotFoundException>(() => machine.Change<Start>());
        Assert.IsType<Main>(machine.Current);
        // Procedures are found by their type, so two of the same type are refused at construction.
        Assert.Throws<ArgumentException>(() => new ProcedureMachine([new Main(), new Main()]));
    }
}
