namespace IdleFarm.Tests; public class Smoke { [Xunit.Fact] public void Builds() { } }
