"""The baker of recipes that do their own work, in `bake(job)`."""


def bake(job):
    job.load().bake(job)
