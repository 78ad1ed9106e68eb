/*
 * Hands the command-line arguments to BenchProgram.Run and returns its result as the exit code.
 */
using IdleFarm.Bench;

return await BenchProgram.Run(args);
