using IdleFarm.Engine.Procedures;

namespace IdleFarm.Client;

/// <summary>A procedure that keeps the machine that owns it.</summary>
public class MyProcedure : Procedure
{
    public ProcedureMachine? mProcedureOwner;

    protected override void OnEnter()
    {
        base.OnEnter();
        mProcedureOwner = Owner;
    }
}
