using IdleFarm.Desktop;

return DesktopProgram.Run(args);
